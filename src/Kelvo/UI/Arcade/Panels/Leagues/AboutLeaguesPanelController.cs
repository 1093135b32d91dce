/*
 * Supplies AboutLeaguesPanel with the current and top league names and the rows of the table, all
 * derived from LeagueService. The constructor also sets the standard header, and the tutorial
 * opens on the same factory stack as the panel.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>All leagues, with the player's place among them.</summary>
public sealed class AboutLeaguesPanelController : PanelControllerBase
{
    private readonly LeagueService _leagues;

    public AboutLeaguesPanelController(ArcadeFactoryStack factoryStack, KelvoServices services) : base(factoryStack)
    {
        _leagues = services.LeagueService;
        HasAvatars = services.AvatarService.GameHasAvatars;
        UseStandardHeader(KelvoStrings.Get("about_leagues_panel.about_leagues"));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.AboutLeagues;

    public override string PanelName => "panel_account_about_leagues";

    public IObservable<string> LeagueTitle => _leagues.CurrentLeague.Map(_leagues.NameOf);

    public IObservable<string> TopLeagueTitle => _leagues.TopLeagueName();

    public IObservable<bool> HasAvatars { get; }

    /// <summary>
    /// A new league or a new configuration rebuilds the entire list, since both the rows and the
    /// highlighted one depend on the pair: Item1 is the current league, Item2 the configuration.
    /// </summary>
    public IObservable<IReadOnlyList<LeagueAboutCellController>> LeaguesList =>
        _leagues.CurrentLeague.CombineLatest(_leagues.CurrentConfiguration)
            .Map(pair => LeagueAboutCellController.Table(_leagues, pair.Item2, pair.Item1.DisplayId));

    public void ViewTutorial() => _leagues.ShowTutorialWizard(ArcadeFactoryStack);
}
