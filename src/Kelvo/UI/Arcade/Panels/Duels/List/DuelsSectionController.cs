/*
 * Derives the card's ribbon and button texts from the unclaimed duels and the user's sign-in
 * state, and sends the tap through a sign-in check before the duels open.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's invitation to duel, which also counts the results that wait.</summary>
public sealed class DuelsSectionController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services)
{
    public IObservable<bool> HasResultsToClaim => services.BettingService.UnclaimedDuels.Map(duels => duels.Count > 0);

    /// <summary>
    /// Zero duels would also get the plural text, but HasResultsToClaim is false then and the
    /// ribbon is inactive.
    /// </summary>
    public IObservable<string> ResultsLabel => services.BettingService.UnclaimedDuels.Map(duels => duels.Count == 1
        ? KelvoStrings.Get("duel_match.one_match_finished")
        : KelvoStrings.Get("duel_match.many_matches_finished", ("matchCount", duels.Count.Grouped())));

    public IObservable<string> ButtonLabel =>
        core.AuthControl.User.UserData.Map(user => KelvoStrings.Get(user.IsAnonymous ? "home_panel.unlock" : "home_panel.duel_play"));

    public void OpenDuelsPanel() =>
        services.InterstitialService.RequireSignIn(AnalyticsManager.SignInLocation.DuelsSection, stack.OpenDuels);
}
