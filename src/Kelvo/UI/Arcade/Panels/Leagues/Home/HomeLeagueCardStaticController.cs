/*
 * Turns the league service's state into the texts, pictures and colour of the home card shown
 * while no league day is active. The title, state line and button each choose between two wordings
 * by whether the player has joined a league. The button's text also depends on the user data.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The invitation to join a league, or to see how the last league day ended.</summary>
public sealed class HomeLeagueCardStaticController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    private readonly LeagueService _leagues = services.LeagueService;

    public IObservable<Sprite?> LeagueIllustration =>
        _leagues.CurrentLeague.Map(league => _leagues.SpriteOf(league, LeagueIconType.Illustration));

    public IObservable<Sprite?> LeagueIllustrationFlipped =>
        _leagues.CurrentLeague.Map(league => _leagues.SpriteOf(league, LeagueIconType.IllustrationFlipped));

    public IObservable<Color> LeagueColor => _leagues.CurrentLeague.Map(_leagues.ColorOf);

    public IObservable<string> Title =>
        _leagues.HasJoinedLeague.Map(joined => KelvoStrings.Get(joined ? "leagues_card.league_finished" : "leagues_card.league_unlocked"));

    public IObservable<string> StateLabel =>
        _leagues.HasJoinedLeague.Map(joined => KelvoStrings.Get(joined ? "leagues_card.complete" : "leagues_card.start_first_attempt"));

    /// <summary>
    /// Arms are tried in order, so an anonymous user gets the unlock text even with a joined
    /// league: (anonymous, true) gives "home_panel.unlock", (signed in, true) gives
    /// "leagues_card.view_results".
    /// </summary>
    public IObservable<string> ButtonTitle => core.AuthControl.User.UserData.CombineLatest(_leagues.HasJoinedLeague).Map(state =>
        KelvoStrings.Get(state switch
        {
            ({ IsAnonymous: true }, _) => "home_panel.unlock",
            (_, true) => "leagues_card.view_results",
            _ => "leagues_card.get_started",
        }));

    /// <summary>
    /// Opening the leagues is handed over as a callback, so the interstitial service decides when
    /// it runs.
    /// </summary>
    public void PerformAction() =>
        services.InterstitialService.RequireSignIn(AnalyticsManager.SignInLocation.LeagueSection, factoryStack.OpenLeagues);
}
