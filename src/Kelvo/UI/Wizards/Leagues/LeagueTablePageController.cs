/*
 * Supplies the league table page with the game's icon and name, the list of leagues and a
 * description. The list and description are derived from service streams, so they follow a change
 * of configuration.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The tutorial's page about the ladder of leagues.</summary>
public sealed class LeagueTablePageController(
    WizardQueue wizardQueue, LeagueService leagueService, AvatarService avatarService, KelvoConfig config)
    : LeagueTutorialPageController(wizardQueue, leagueService)
{
    public IObservable<Sprite?> GameIcon => Observable.Just(config.GameIcon);

    public IObservable<string> GameName => Observable.Just(config.GameName);

    public IObservable<IReadOnlyList<LeagueAboutCellController>> LeaguesList =>
        Leagues.CurrentConfiguration.Map(configuration => LeagueAboutCellController.Table(Leagues, configuration, currentDisplayId: ""));

    /// <summary>
    /// Item1 is the top league's name and Item2 tells whether the game has avatars, which picks the
    /// text; a change to either one rebuilds the sentence.
    /// </summary>
    public IObservable<string> TableDescription => Leagues.TopLeagueName().CombineLatest(avatarService.GameHasAvatars).Map(pair =>
        KelvoStrings.Get(
            pair.Item2 ? "league_tutorial.table_description_avatars" : "league_tutorial.table_description",
            ("leagueName", pair.Item1)));

    public void CloseTutorialTapped() => WizardQueue.ForceCloseWizard();
}
