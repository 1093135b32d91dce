namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's league screen for today's group.</summary>
public sealed class LeaguePanelController : PanelControllerBase
{
    private readonly LeagueService _leagues;
    private readonly LeaguePanelMetadata _metadata;

    public LeaguePanelController(ArcadeFactoryStack factoryStack, KelvoServices services, LeaguePanelMetadata metadata) : base(factoryStack)
    {
        _leagues = services.LeagueService;
        _metadata = metadata;
        UseCustomHeader(fader => new LeagueHeaderComponentController(!ShowStartButton, CurrentBehaviourType, fader));
        LeagueDataSectionController = new(services);
        LeagueLeaderboardSectionController = Own(new LeagueLeaderboardSectionController(services, factoryStack));
        LeagueAttemptSectionController = Own(new LeagueAttemptSectionController(services, factoryStack));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.League;

    public override string PanelName => "panel_league";

    public bool ShowStartButton => _metadata.ShowStartButton;

    public LeagueDataSectionController LeagueDataSectionController { get; }

    public LeagueLeaderboardSectionController LeagueLeaderboardSectionController { get; }

    public LeagueAttemptSectionController LeagueAttemptSectionController { get; }

    /// <summary>Invites play while the group's day runs; once it has ended, leads to its results.</summary>
    public IObservable<string> StartButtonText => _leagues.HasValidSession.Map(isToday =>
        KelvoStrings.Get(isToday ? "league_panel.start" : "leagues_card.view_results"));

    /// <summary>Leaves for the table, where the game offers the open attempt. A day that has ended has none, but results.</summary>
    public void StartLeaguesAndForceClosePanel()
    {
        _leagues.LeagueTime.Refresh();
        if (!LeagueService.HasCurrentValidSession(_leagues.CurrentLeagueMetadata.Value, _leagues.LeagueTime.CurrentDay.Value))
            _leagues.ShowResultsWizard(ArcadeFactoryStack);
        else
            _leagues.RequestStartFirstAttemptPopup(_metadata.JustJoinedLeagues);
        CloseHub();
    }

    /// <summary>How the player came to the panel. The default is a plain visit.</summary>
    public readonly record struct LeaguePanelMetadata(bool JustJoinedLeagues, bool ShowStartButton);
}
