/*
 * Shows the standings of the day that ended and then moves the player into a new group. Service
 * updates flow through ShowStandings into the variables that the page binds to, until
 * AssignNextGroup clears _canAssignDailyGroup. That one flag both disables the button and freezes
 * the standings. The assignment then opens the league panel on success, and closes the wizard
 * whether or not a league came back.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The final standings of a finished league day. Claiming them joins today's group.</summary>
public sealed class LeagueResultsPageController : LeaguePageControllerBase
{
    private readonly JobRunner _jobRunner;
    private readonly ArcadeFactoryStack _factoryStack;
    private readonly LeagueService _leagues;
    private readonly AvatarService _avatars;
    private readonly Variable<LeaguesConfiguration.LeagueConfig?> _league = new(null);
    private readonly Variable<string> _resultsDescription = new("");
    private readonly Variable<IReadOnlyList<LeagueLeaderboardPlayerCellController>> _rows = new([]);
    private readonly Variable<bool> _canAssignDailyGroup = new(true);
    private readonly Variable<string> _nextActionLabel = new(KelvoStrings.Get("league_results.next"));
    /// <summary>
    /// The player's result for the ended day, kept for EnterLeague; it stays Remain if the player
    /// isn't among the members.
    /// </summary>
    private LeagueAction _outcome = LeagueAction.Remain;

    public LeagueResultsPageController(
        JobRunner jobRunner, WizardQueue wizardQueue, ArcadeFactoryStack factoryStack, KelvoServices services)
        : base(wizardQueue)
    {
        (_jobRunner, _factoryStack, _leagues, _avatars) = (jobRunner, factoryStack, services.LeagueService, services.AvatarService);

        // The assignment replaces the service's league and members; the page goes on showing the day that ended.
        var standings = _leagues.CurrentLeague.CombineLatest(_leagues.LeaguePlayers.Members, services.EsportsService.ClientConfiguration);
        // The client configuration isn't passed on, but it is part of the combination, so a change
        // to it builds the rows again.
        Observe(standings.Filter(_ => _canAssignDailyGroup.Value), group => ShowStandings(group.Item1, group.Item2));
    }

    public override bool IsPagable => false;

    public IObservable<Sprite?> LeagueIllustration => _league.Map(league => _leagues.SpriteOf(league, LeagueIconType.Illustration));

    public IObservable<Color> GradientColor => _league.Map(_leagues.ColorOf);

    public IObservable<string> LeagueTitle => _league.Map(_leagues.NameOf);

    public IObservable<string> ResultsDescription => _resultsDescription;

    public IObservable<IReadOnlyList<LeagueLeaderboardPlayerCellController>> LeaderboardCellControllers => _rows;

    public IObservable<bool> CanAssignDailyGroup => _canAssignDailyGroup;

    public IObservable<string> NextActionLabel => _nextActionLabel;

    public void AssignNextGroup() => _jobRunner.Run("assign_daily_group", async () =>
    {
        // Has to come before the await: the assignment changes the league and members, and the
        // filter on the standings must already be closed by then.
        _canAssignDailyGroup.Value = false;
        if (await _leagues.AssignDailyGroup() is { } league)
            EnterLeague(league);
        else
            KelvoAnalytics.ReportUnexpectedState("Failed to join league");
        WizardQueue.ForceCloseWizard();
    });

    private void EnterLeague(LeaguesConfiguration.LeagueConfig league)
    {
        // The outcome belongs to the ended day, while the league passed in is the newly assigned
        // one, whose index goes into the promotion popup's data.
        if (_outcome == LeagueAction.Promote)
        {
            KelvoSDK.Instance.TryDisplayLiveOpsAtPlacement(
            [
                new LiveOpsPopupPlacementLogicCompanion(PlacementLocation.AfterLeagueResult),
                new LiveOpsPromotedIntoLeagueLogicCompanion(league.LeagueIndex),
            ]);
        }

        _factoryStack.OpenLeaguePanel(new(JustJoinedLeagues: false, ShowStartButton: true));
    }

    private void ShowStandings(LeaguesConfiguration.LeagueConfig league, IReadOnlyList<IDailyGroupMember> members)
    {
        _league.Value = league;
        _rows.Value = LeagueLeaderboardPlayerCellController.Rows(_factoryStack, league, members, areFinal: true);
        // If the player isn't in the ranking, the league and rows are still shown, but the
        // description, button label and outcome keep the values they had.
        if (_rows.Value.FirstOrDefault(row => row.PlayerData.IsPlayer)?.PlayerData is not { } player)
            return;

        _outcome = player.LeagueAction;
        _nextActionLabel.Value = KelvoStrings.Get("league_results.claim_prizes");
        // The order of the cases matters. Promotion and relegation win over HasWonTopLeague, so
        // the top league text needs a player who stayed, won, and plays a game with avatars; the
        // same winner in a game without avatars gets the "remained" text. The avatar flag is read
        // once here, so a later change shows only when new standings arrive.
        _resultsDescription.Value = KelvoStrings.Get(_outcome switch
        {
            LeagueAction.Promote => "league_results.promoted",
            LeagueAction.Relegate => "league_results.relegated",
            _ when player.HasWonTopLeague && _avatars.GameHasAvatars.Value => "league_results.won_top_league",
            _ => "league_results.remained",
        });
    }
}
