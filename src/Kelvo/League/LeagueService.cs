/*
 * Keeps the player's league metadata and builds the league screens' observables from it, the
 * configuration and the league clock. Held metadata drives the rest: Hold stores it,
 * LeagueDataChanged points the database listener at its group, and each snapshot goes to
 * LeaguePlayers, which supplies members and the next attempt number. The Request methods refresh
 * the clock, then choose a callback or popup from that state. Starts and finishes are also logged
 * locally, so that MassageGridData can correct a grid read from a database that lags behind.
 * SetupDatabaseReference has to come before metadata is held, and the configuration before league
 * names are needed.
 */
using static Zarvo.Kelvo.League.DailyGroupAttempt;
using static Zarvo.Kelvo.League.LeagueAttemptActions;
using static Zarvo.Kelvo.League.LeaguesConfiguration;

namespace Zarvo.Kelvo.League;

/// <summary>Daily leagues: joins a group, follows its standings, and starts and finishes the player's attempts.</summary>
public sealed class LeagueService : ControllerBase
{
    public const string TopLeagueDisplayId = "pink";

    private readonly KelvoCore _core;
    private readonly CloudProfile _cloudProfile;
    private readonly EsportsService _esportsService;
    private readonly DatabaseListener _groupListener;
    private readonly Variable<bool> _hasJoinedLeague = new(false);
    /// <summary>
    /// Starts as an empty configuration rather than null, so lookups made before loading get
    /// ConfigForId's fallback league.
    /// </summary>
    private readonly Variable<LeaguesConfiguration> _configuration = new(new(new Dictionary<string, LeagueConfigData>()));
    private readonly Variable<LeagueMetadata?> _leagueData = new(null);
    /// <summary>
    /// Kept in the order things happened. MassageGridData relies on a round's start standing before
    /// its finish.
    /// </summary>
    private readonly List<IAttemptEvent> _attemptEvents = [];
    private IDatabaseReference? _databaseRoot;

    public LeagueService(KelvoCore core, CloudProfile cloudProfile, EsportsService esportsService)
    {
        _core = core;
        _cloudProfile = cloudProfile;
        _esportsService = esportsService;
        LeagueTime = Own(new LeagueTime(core.OneSecondTickTock));
        // The user id and the held day are passed as functions because both can change after
        // construction; each call reads the value of that moment.
        LeaguePlayers = Own(new LeaguePlayers(() => core.AuthControl.User.UserId, LeagueTime, () => _leagueData.Value?.DailyGroup?.DayId));
        _groupListener = Own(new DatabaseListener(core.FatalErrorController, DailyGroupChanged));
        // Comes after the listener is created, because LeagueDataChanged uses it.
        Observe(_leagueData, LeagueDataChanged);
    }

    public LeagueTime LeagueTime { get; }

    public LeaguePlayers LeaguePlayers { get; }

    public ILeaguePlugin LeaguePlugin { get; private set; } = new NullLeaguePlugin();

    public IReadableData<bool> HasJoinedLeague => _hasJoinedLeague;

    public IObservable<LeaguesConfiguration> CurrentConfiguration => _configuration;

    public IReadableData<LeagueMetadata?> CurrentLeagueMetadata => _leagueData;

    /// <summary>The held group is today's.</summary>
    public IObservable<bool> HasValidSession =>
        _leagueData.CombineLatest(LeagueTime.CurrentDay).Map(pair => HasCurrentValidSession(pair.Item1, pair.Item2));

    /// <summary>There is something to do: join, play an attempt or see the results.</summary>
    public IObservable<bool> CanTakeAction =>
        HasValidSession.CombineLatest(LeaguePlayers.NextAttemptNumber).Map(state => state is not (true, null));

    public IObservable<bool> HasLeagues =>
        _cloudProfile.PlayerAbilities.Map(abilities => IsSupported && (_core.GameBootupConfig.HasLeagues || abilities.AllowLeagues));

    public IObservable<LeagueConfig> CurrentLeague =>
        _configuration.CombineLatest(_leagueData).Map(pair => pair.Item1.ConfigForId(pair.Item2?.LeagueId));

    /// <summary>
    /// The league count minus the league's index: with five leagues, index 4 gives 1 and index 0
    /// gives 5. Without a known league the fallback's index 0 applies, which gives 5 as well.
    /// </summary>
    public IObservable<int> CurrentLeagueNumber =>
        _configuration.CombineLatest(_leagueData).Map(pair => pair.Item1.LeagueNumberForId(pair.Item2?.LeagueId));

    public IObservable<IDailyGroupMember> CurrentPlayer => LeaguePlayers.CurrentPlayer;

    public IObservable<IReadOnlyList<AttemptState>> PlayerLeagueGrid => CurrentPlayer.Map(LeaguePlayers.GridOf);

    public IObservable<int> PlayerPosition => LeaguePlayers.PlayerPosition;

    public IObservable<LeagueAction> PlayerLeagueAction =>
        CurrentLeague.CombineLatest(LeaguePlayers.Members, PlayerPosition)
            .Map(state => LeaguePlayers.PlayerLeagueAction(state.Item2.Count, state.Item1, state.Item3));

    private bool IsSupported => _core.KelvoConfig.GameSupportsLeagues;

    /// <summary>
    /// Compares with the day the clock last published, so a decision calls LeagueTime.Refresh
    /// first; otherwise it could go by yesterday for up to a tick.
    /// </summary>
    private bool HoldsTodaysGroup => HasCurrentValidSession(_leagueData.Value, LeagueTime.CurrentDay.Value);

    private LeagueConfig HeldLeague => _configuration.Value.ConfigForId(_leagueData.Value?.LeagueId);

    /// <summary>
    /// Without metadata or a group the left side is null, which equals no day name, so the result
    /// is false. Before the clock's first refresh the current day is "", which matches no real day
    /// id either.
    /// </summary>
    public static bool HasCurrentValidSession(LeagueMetadata? metadata, string currentDay) => metadata?.DailyGroup?.DayId == currentDay;

    public bool IsTopLeague(LeagueConfig league) => league.DisplayId == TopLeagueDisplayId;

    /// <summary>
    /// The plugin can be set once. Null or a second plugin is reported and ignored, and the one in
    /// place stays.
    /// </summary>
    public void SetLeaguePlugin(ILeaguePlugin? plugin)
    {
        if (plugin is null)
            KelvoAnalytics.ReportUnexpectedState("League plugin null");
        else if (LeaguePlugin is not NullLeaguePlugin)
            KelvoAnalytics.ReportUnexpectedState("League plugin already set");
        else
            LeaguePlugin = plugin;
    }

    /// <summary>
    /// LeagueDataChanged reads this root only when the metadata changes, so setting it later does
    /// not by itself start following a group already held.
    /// </summary>
    public void SetupDatabaseReference(ICloudApp app) => _databaseRoot = DatabaseUtility.EsportsDatabaseRootReference(app);

    public async Task LoadLeaguesConfiguration(string authToken)
    {
        if (!IsSupported)
            return;

        var leagues = await LeagueUtility.RequestLeaguesConfiguration(authToken, _core);
        // A null reply throws before the assignment, as does an entry that LeaguesConfiguration
        // rejects, so the earlier configuration stays in force.
        _configuration.Value = new(leagues ?? throw new InvalidDataException("The leagues could not be loaded."));
    }

    public async Task RequestLeagueData(string authToken)
    {
        // A null reply is held too: it clears the metadata and marks the player as not joined.
        if (IsSupported)
            Hold(await LeagueUtility.RequestLeagueData(authToken, _core));
    }

    /// <summary>Joins today's group, which settles an earlier day's. Yields the league, or null when the service refused.</summary>
    /// <exception cref="InvalidDataException">The reply names no known league or no group; what the player held stays.</exception>
    public async Task<LeagueConfig?> AssignDailyGroup()
    {
        var leagueData = await LeagueUtility.AssignDailyGroup(await _core.AuthControl.FetchBearerToken(), _core);
        // Both checks run before Hold, so a bad reply leaves the current group and its listener
        // untouched. A null reply passes them and clears what was held.
        if (leagueData is not null && MissingKeyOf(leagueData) is { } key)
            throw new InvalidDataException($"Could not join a league - the reply has no \"{key}\"");

        // Its name is what the player is welcomed to; before the leagues are loaded, none can be told apart.
        if (leagueData is not null && _configuration.Value.Configuration is { Count: > 0 } leagues
            && leagues.All(league => league.LeagueId != leagueData.LeagueId))
            throw new InvalidDataException($"Could not join a league - the reply names no known league: \"{leagueData.LeagueId}\"");
        Hold(leagueData);
        return _hasJoinedLeague.Value ? HeldLeague : null;
    }

    public void RequestNextAttemptAction(LeagueAttemptActions actions)
    {
        LeagueTime.Refresh();
        // The order of the branches matters. A player without metadata also fails the test for
        // today's group, so joining is ruled out first; results of an earlier day come before any
        // attempt, since the next attempt number refers to the held group.
        if (!_hasJoinedLeague.Value)
            actions.JoinLeague?.Invoke();
        else if (!HoldsTodaysGroup)
            actions.ViewResults?.Invoke(new(HeldLeague.DisplayId));
        else if (OpenAttempt() is { } attempt)
            actions.AttemptAvailable?.Invoke(attempt with { PlayerGrid = MassageGridData() });
        else
            actions.LeagueComplete?.Invoke(
                new(EndOf(LeagueTime.Period.Third), LeaguePlayers.CurrentPlayer.Value.MissedAttemptsCount, MassageGridData()));
    }

    /// <summary>
    /// Does nothing unless a group of today is held and an attempt is open. The plugin gets the
    /// grid as LeaguePlayers has it, without the local corrections.
    /// </summary>
    public void RequestStartFirstAttemptPopup(bool hasJustJoinedLeagues)
    {
        LeagueTime.Refresh();
        if (_hasJoinedLeague.Value && HoldsTodaysGroup && OpenAttempt() is { } attempt)
            LeaguePlugin.RequestStartFirstAttempt(hasJustJoinedLeagues, attempt);
    }

    public async Task<RoundService.StartRoundResponse> StartLeagueAttempt(AttemptAvailableData data)
    {
        try
        {
            if (_core.LiveOpsService.GameSupportsLiveOps)
                _core.LiveOpsService.DataTracking.IncrementGameplayData(IDataTracking.GameplayDataProperty.LeagueRoundsPlayed);

            var round = await _esportsService.RequestStartRound(
                new Dictionary<string, object> { ["type"] = "dailyGroupAttempt", ["attemptId"] = data.AttemptId });
            // Logged only once the round has been dealt, so a failed request does not mark the
            // attempt as used.
            _attemptEvents.Add(new StartAttemptEvent(round.RoundId, data));
            return round;
        }
        catch (Exception exception)
        {
            _core.FatalErrorController.ShowException(exception);
            // Rethrown after being shown, so the caller does not go on as if it had a round.
            throw;
        }
    }

    /// <param name="attempt">The attempt that the round plays. A round continued after a restart was started by another run,
    /// so it is remembered here, or the grid would show the attempt as missed until the database catches up.</param>
    public Task FinishLeagueAttempt(
        string roundId, IReadOnlyList<string> moves, IReadOnlyDictionary<string, object> analyticsData, AttemptAvailableData? attempt = null)
    {
        if (attempt is { } played && !_attemptEvents.Exists(happened => happened is StartAttemptEvent && happened.RoundId == roundId))
            _attemptEvents.Add(new StartAttemptEvent(roundId, played));
        // Logged before the request is sent, so the grid shows the score as posted without waiting
        // for the reply. The timestamp decides later whether the finish was in time.
        _attemptEvents.Add(new FinishAttemptEvent(roundId, TimeUtility.TimeNow()));
        return _esportsService.FinishStandardRound(roundId, moves, analyticsData);
    }

    public void ShowTutorialWizard(ArcadeFactoryStack factoryStack)
    {
        var (wizard, avatars) = (factoryStack.Services.WizardController, factoryStack.Services.AvatarService);
        wizard.OpenWizard(
        [
            new UnlockedLeagueStartPageController(wizard.WizardQueue, this, avatars),
            new LeagueTablePageController(wizard.WizardQueue, this, avatars, _core.KelvoConfig),
            new LeagueAttemptsPageController(wizard.WizardQueue, this),
            new LeaguePointsPageController(_core.JobRunner, wizard.WizardQueue, this, _core.PopupsStack, factoryStack),
        ]);
    }

    public void ShowResultsWizard(ArcadeFactoryStack factoryStack)
    {
        var wizard = factoryStack.Services.WizardController;
        wizard.OpenWizard(
        [
            new LeagueResultsPageController(_core.JobRunner, wizard.WizardQueue, factoryStack, factoryStack.Services),
            new LeagueResultsFinishPageController(wizard.WizardQueue, factoryStack),
        ]);
    }

    /// <summary>
    /// At 10:00 UTC the second period ends at 16:00 and the third at the coming midnight, which is
    /// also the end of the league day. For Limbo the result is the present moment.
    /// </summary>
    private static DateTime EndOf(LeagueTime.Period period) => LeagueTime.PeriodDateTime(TimeUtility.TimeNow(), period).End;

    /// <summary>
    /// Returns the first missing key, for the error message. The null group needs its own arm: the
    /// nested patterns do not match when DailyGroup is null, and such a reply would pass as
    /// complete.
    /// </summary>
    private static string? MissingKeyOf(LeagueMetadata leagueData) => leagueData switch
    {
        { LeagueId: null or "" } => "leagueId",
        { DailyGroup: null } => "dailyGroup",
        { DailyGroup.DayId: null or "" } => "dayId",
        { DailyGroup.Id: null or "" } => "id",
        _ => null,
    };

    private void Hold(LeagueMetadata? leagueData)
    {
        // Set before the joined flag, so whoever reacts to the flag already finds the matching
        // metadata.
        _leagueData.Value = leagueData;
        _hasJoinedLeague.Value = leagueData is not null;
    }

    /// <summary>
    /// Yields a node such as dailyGroups/game/day/group. Without support, a group or a database
    /// root, the listener is given null instead.
    /// </summary>
    private void LeagueDataChanged(LeagueMetadata? leagueData) => _groupListener.Follow(
        IsSupported && leagueData?.DailyGroup is { } group
            ? _databaseRoot?.Child($"dailyGroups/{_core.KelvoConfig.GameId}/{group.DayId}/{group.Id}")
            : null);

    private void DailyGroupChanged(DataSnapshot group)
    {
        // A node that does not exist leaves the known members as they are.
        if (group.Exists)
            LeaguePlayers.RefreshMembers(new DataObject(group.Value));
    }

    /// <summary>
    /// Null when no attempt number is left. Number 4 becomes the id "attempt4", the same form as
    /// the keys that DailyGroupMember reads from a record.
    /// </summary>
    private AttemptAvailableData? OpenAttempt() => LeaguePlayers.NextAttemptNumber.Value is { } number
        ? new(
            HeldLeague.DisplayId,
            number,
            $"attempt{number}",
            LeagueTime.CurrentPeriod.Value,
            LeaguePlayers.CurrentPlayerGrid,
            EndOf(LeagueTime.CurrentPeriod.Value),
            EndOf(LeagueTime.Period.Third),
            LeagueTime.CurrentDay.Value)
        : null;

    /// <summary>The player's grid, corrected by the starts and finishes that the database may not show yet.</summary>
    private AttemptState[] MassageGridData()
    {
        // Works on a copy, so the corrections do not reach the grid that LeaguePlayers holds.
        var grid = LeaguePlayers.CurrentPlayerGrid.ToArray();
        foreach (var happened in _attemptEvents)
        {
            // A finish carries no attempt data, so it borrows that of its round's start. If no
            // start was logged, the search finds the finish itself, the cast gives null and the
            // event is skipped.
            var start = happened as StartAttemptEvent
                ?? _attemptEvents.Find(first => first.RoundId == happened.RoundId) as StartAttemptEvent;
            // The log can hold earlier days, whose attempts must not mark today's grid. The range
            // check keeps the index below within the day's attempts.
            if (start?.AttemptData is not { AttemptNumber: >= 1 and <= LeagueRules.AttemptsPerDay } attempt
                || attempt.CurrentDay != LeagueTime.CurrentDay.Value)
                continue;

            // Starting attempt 4 sets grid[3] to Missed, meaning used without a score. Its finish
            // comes later in the log and turns that into ScorePosted, unless it came after the
            // league day's end.
            if (happened is not FinishAttemptEvent finish)
                grid[attempt.AttemptNumber - 1] = AttemptState.Missed;
            else if (finish.Timestamp <= attempt.LeagueEndDate)
                grid[attempt.AttemptNumber - 1] = AttemptState.ScorePosted;
        }

        return grid;
    }
}
