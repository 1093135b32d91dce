/*
 * Runs the player's duels between the game's plug-in, the esports service and the database.
 * PlayDuelForTier asks the plug-in for a round, and the plug-in calls back into StartDuelRound for
 * the request to the service. The returned duel id is then followed in the database, and each
 * change of that record becomes the current duel until FinishCurrentDuel clears it.
 * SetupDatabaseReference must have run before a duel can be followed, and SetBettingPlugin before
 * the game's own plug-in takes part. The automatic offer is worked out separately, from the tier
 * configuration and the player's bank.
 */
using System.Globalization;

namespace Zarvo.Kelvo.Betting;

/// <summary>Duels: starts them through the game, follows their records, claims their rewards and offers automatic ones.</summary>
public sealed class BettingService : ControllerBase
{
    /// <summary>
    /// Upper limit on the entry fee of an automatic duel, however many bolts the player has.
    /// </summary>
    public const int AutoDuelMaxBoltCap = 100_000;

    private readonly KelvoCore _core;
    private readonly AvatarService _avatarService;
    private readonly EsportsService _esportsService;
    private readonly WizardController _wizardController;
    private readonly DuelLists _lists;
    private readonly DatabaseListener _currentDuelListener;
    private readonly PublishSubject<string> _finishDuelTrigger = new();
    private readonly Variable<bool> _gameHasBetting;
    private readonly Variable<XpLeaderboardConfigData> _xpLeaderboard = new(new());
    private readonly Variable<DuelMatchData?> _currentDuel = new(null);
    private readonly Variable<AutoDuelMetadata?> _autoDuel = new(null);
    private readonly Variable<DateTime> _autoDuelSnoozeDate;
    /// <summary>
    /// Null until SetupDatabaseReference runs, and it stays null in a game that does not support
    /// betting.
    /// </summary>
    private IDatabaseReference? _duelsReference;

    public BettingService(
        KelvoCore core,
        CloudProfile cloudProfile,
        AvatarService avatarService,
        EsportsService esportsService,
        WizardController wizardController)
    {
        _core = core;
        _avatarService = avatarService;
        _esportsService = esportsService;
        _wizardController = wizardController;
        _lists = Own(new DuelLists(core.OneSecondTickTock, core.FatalErrorController));
        _currentDuelListener = Own(new DatabaseListener(core.FatalErrorController, DuelMatchChanged));
        // Starts without the player's own permission; the observer below raises the value if
        // PlayerAbilities grants it.
        _gameHasBetting = new(HasBetting(allowedForPlayer: false));
        _autoDuelSnoozeDate = new(StoredSnoozeDate());

        Observe(cloudProfile.PlayerAbilities, abilities => _gameHasBetting.Value = HasBetting(abilities.AllowBetting));
        // A change of either the configuration or the bank picks the offer anew, so it follows the
        // player's balance and level.
        Observe(esportsService.ClientConfiguration.CombineLatest(esportsService.EsportsBank),
            economy => _autoDuel.Value = PickAutoDuel(economy.Item1, economy.Item2));
    }

    public IBettingPlugin BettingPlugin { get; private set; } = new NullBettingPlugin();

    /// <summary>The id of a duel whose round has just ended.</summary>
    public IObservable<string> FinishDuelTrigger => _finishDuelTrigger;

    public IReadableData<bool> GameHasBetting => _gameHasBetting;
    public IReadableData<XpLeaderboardConfigData> XpLeaderboardConfigData => _xpLeaderboard;

    /// <summary>The duel on the table. Its status is that of its last change: the clock does not refresh it.</summary>
    public IReadableData<DuelMatchData?> CurrentDuelMatchData => _currentDuel;

    public IReadableData<IReadOnlyList<DuelMatchWrapper>> ActiveDuels => _lists.Active;
    public IReadableData<IReadOnlyList<DuelMatchWrapper>> ArchivedDuels => _lists.Archived;
    public IReadableData<IReadOnlyList<DuelMatchWrapper>> UnclaimedDuels => _lists.Unclaimed;
    public IReadableData<AutoDuelMetadata?> CurrentAutoDuelMetadata => _autoDuel;
    public IReadableData<DateTime> CurrentAutoDuelSnoozeDate => _autoDuelSnoozeDate;

    /// <summary>Whether the player has never dueled, or has something to claim.</summary>
    public IObservable<bool> CanTakeAction => ActiveDuels.CombineLatest(ArchivedDuels, UnclaimedDuels)
        .Map(lists => lists is ([], [], _) or (_, _, not []));

    /// <summary>
    /// Needs a signed-in user, whose id is part of the duels path. Call it once, as each call adds
    /// another leaderboard listener.
    /// </summary>
    public void SetupDatabaseReference(ICloudApp app)
    {
        if (!_core.KelvoConfig.GameSupportsBetting)
            return;

        _duelsReference = DatabaseUtility.EsportsDatabaseRootReference(app)
            .Child($"matches/{_core.AuthControl.User.UserId}/{_core.KelvoConfig.GameId}/duels");
        // Not awaited, so this method can return before the lists are filled.
        _lists.Follow(_duelsReference).Forget();
        Own(new DatabaseListener(_core.FatalErrorController, XpLeaderboardChanged))
            .Follow(DatabaseUtility.DefaultDatabaseRootReference().Child("xpLeaderboard"));
    }

    /// <summary>
    /// Accepts one plug-in for the life of the service. A null or a second one is reported and the
    /// present one stays.
    /// </summary>
    public void SetBettingPlugin(IBettingPlugin? bettingPlugin)
    {
        if (bettingPlugin is null)
            KelvoAnalytics.ReportUnexpectedState("Betting plugin null");
        else if (BettingPlugin is not NullBettingPlugin)
            KelvoAnalytics.ReportUnexpectedState("Betting plugin already set");
        else
            BettingPlugin = bettingPlugin;
    }

    /// <summary>Starts a duel, taking at least <paramref name="minDelay"/>; false when the game was busy and none began.</summary>
    public async Task<bool> PlayDuelForTier(string tierId, TimeSpan minDelay)
    {
        var startedAt = App.Clock.UnscaledTime;
        if (await BettingPlugin.StartDuelRound(tierId) is not { } round)
            return false;

        // Followed before the wait below, so the duel's record can arrive while the delay is still
        // running.
        ObserveExistingDuel(round.DuelId);
        if (_core.LiveOpsService is { GameSupportsLiveOps: true } liveOps)
        {
            liveOps.DataTracking.IncrementGameplayData(IDataTracking.GameplayDataProperty.DuelsPlayed);
            liveOps.LiveOpsLogic.RecordDuelPlayed();
        }

        // Only the remainder is waited for. With a minDelay of 3 seconds, a start that took 1.2
        // leaves 1.8 to wait; one that took 4 gives a negative rest and no wait.
        var rest = minDelay - TimeSpan.FromSeconds(App.Clock.UnscaledTime - startedAt);
        if (rest > TimeSpan.Zero)
            await App.Clock.Delay(rest);
        return true;
    }

    /// <summary>The start request that the game's plug-in makes on its way to the table.</summary>
    public async Task<RoundService.StartDuelRoundResponse> StartDuelRound(string tierId)
    {
        try
        {
            return await _esportsService.RequestStartDuelRound(new()
            {
                ["type"] = "boltDuel",
                ["tierId"] = tierId,
                ["currentBolts"] = _esportsService.EsportsBank.Value.Bolts,
            });
        }
        catch (Exception exception)
        {
            _core.FatalErrorController.ShowException(exception);
            // Rethrown after the error is shown, so the calling plug-in learns that it has no
            // round.
            throw;
        }
    }

    public Task FinishDuelRound(string roundId, IReadOnlyList<string> moves, IReadOnlyDictionary<string, object> analyticsData) =>
        _esportsService.FinishStandardRound(roundId, moves, analyticsData);

    /// <summary>
    /// An empty id, or a call before the database is set up, makes the listener follow nothing. The
    /// current duel keeps its last value in that case.
    /// </summary>
    public void ObserveExistingDuel(string? duelId) =>
        _currentDuelListener.Follow(string.IsNullOrEmpty(duelId) ? null : _duelsReference?.Child(duelId));

    public void FinishCurrentDuel()
    {
        // The listener lets go before the value is cleared, so that a later change of the record
        // does not bring the finished duel back.
        _currentDuelListener.Follow(null);
        _currentDuel.Value = null;
        BettingPlugin.FinishCurrentDuel();
    }

    public void ViewFinishDuel(string duelId) => _finishDuelTrigger.Emit(duelId);

    public int CurrentGameScore() => BettingPlugin.CurrentGameScore();

    /// <summary>Gives nothing when the claim fails. The lists learn of a claim from the database, not from here.</summary>
    public async Task<ClaimRewardsMetadata?> ClaimDuelRewards(IReadOnlyList<string> duelIds)
    {
        try
        {
            // The token is fetched inside the try, so a failed sign-in token also ends in null.
            // Unlike a failed start, the error is logged and not shown to the player.
            return await BettingUtility.RequestClaimRewards(await _core.AuthControl.FetchBearerToken(), duelIds, _core);
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            return null;
        }
    }

    public void ShowResultsWizard(ArcadeFactoryStack factoryStack) => _wizardController.OpenWizard(
    [
        new BettingResultsPageController(_wizardController.WizardQueue, this, 0),
        new BettingClaimPageController(
            _wizardController.WizardQueue, this, _esportsService, _avatarService, _core.JobRunner, factoryStack, 0),
    ]);

    public async Task AutoStartDuelRound()
    {
        // The start is logged only when a round really began: without an offer nothing is tried,
        // and a busy game gives false.
        if (_autoDuel.Value is { } offer && await PlayDuelForTier(offer.TierId, TimeSpan.Zero))
            AnalyticsManager.LogStartAutoDuel(offer.TierId);
    }

    /// <summary>
    /// Publishes the end of the snooze and stores it as Unix seconds, which StoredSnoozeDate reads
    /// at the next construction. The offer itself stays set; readers have to weigh it against this
    /// date.
    /// </summary>
    public void SnoozeAutoDuelRounds(TimeSpan snoozeDuration)
    {
        var until = App.Clock.UtcNow + snoozeDuration;
        _autoDuelSnoozeDate.Value = until;
        _core.UserPrefs.AutoDuelSnoozeDate = TimeUtility.ToUnixTime(until).ToString(CultureInfo.InvariantCulture);
        AnalyticsManager.LogDeferAutoDuel((int)snoozeDuration.TotalMinutes);
    }

    /// <summary>
    /// Support by the game is a must; beyond that, either the boot configuration or the player's
    /// own permission is enough.
    /// </summary>
    private bool HasBetting(bool allowedForPlayer) =>
        _core.KelvoConfig.GameSupportsBetting && (_core.GameBootupConfig.HasBetting || allowedForPlayer);

    /// <summary>
    /// Missing or unreadable text gives DateTime.MinValue, a date long past, which means no snooze.
    /// The range check comes before the conversion, so a number beyond the year 9999 does not reach
    /// it.
    /// </summary>
    private DateTime StoredSnoozeDate() =>
        long.TryParse(_core.UserPrefs.AutoDuelSnoozeDate, CultureInfo.InvariantCulture, out var seconds)
        && seconds >= 0 && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? TimeUtility.FromUnixTime(seconds)
            : DateTime.MinValue;

    /// <summary>
    /// Picks the allowed tier with the highest entry fee that the player can pay and has the level
    /// for. With 250,000 bolts at level 5 the limit is 100,000; if the 100,000 tier needs level 9,
    /// a 50,000 tier wins. The result is null when no tier fits.
    /// </summary>
    private AutoDuelMetadata? PickAutoDuel(ClientConfiguration configuration, EsportsBankData bank)
    {
        var best = configuration.BoltTiers
            .Where(tier => _esportsService.DuelTierIsAllowed(tier.Id))
            .Where(tier => tier.EntryFee <= Math.Min(AutoDuelMaxBoltCap, bank.Bolts) && tier.MinLevel <= bank.Level)
            .MaxBy(tier => tier.EntryFee);
        // The XP shown is the tier's own plus the base for the player's level: 20 and 5 give 25.
        return best is null
            ? null
            : new AutoDuelMetadata(
                best.Id,
                StringUtility.FormatNumber(best.EntryFee),
                StringUtility.FormatNumber(best.Reward),
                StringUtility.FormatNumber(best.Xp + configuration.BaseXpForLevel(bank.Level)));
    }

    /// <summary>
    /// A missing record, or one that is not a bolt duel, leaves the current duel as it was. After a
    /// switch to another id, the former duel therefore stays visible until the new record arrives.
    /// </summary>
    private void DuelMatchChanged(DataSnapshot snapshot)
    {
        var record = new DataObject(snapshot.Value);
        if (snapshot.Exists && DuelMatchData.IsBoltDuel(record))
            _currentDuel.Value = new DuelMatchData(snapshot.Key, App.Clock.UtcNow, record);
    }

    // A broken table costs only the rank line, so it is no fatal error.
    private void XpLeaderboardChanged(DataSnapshot snapshot)
    {
        try
        {
            // Parsed before it is assigned, so a broken table leaves the previous configuration in
            // place.
            _xpLeaderboard.Value = new XpLeaderboardConfigData(new DataObject(snapshot.Value));
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            KelvoAnalytics.LogException(exception);
        }
    }
}
