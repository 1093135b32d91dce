/*
 * Holds the latest bank snapshot and client configuration as observable values, and puts round
 * requests and claims through EsportsUtility. The bank flows one way: SetupDatabaseReference
 * starts a listener, OnBankChanged replaces the snapshot, and the balance and claim checks read
 * it. Purchases and claims are queued as jobs and never touch the bank here. Until the listener
 * and LoadClientConfiguration have delivered, readers see an empty bank and an empty
 * configuration.
 */
namespace Zarvo.Kelvo.Esports;

/// <summary>The client of the game economy: it follows the player's bank, and opens and closes scored rounds.</summary>
public sealed class EsportsService(KelvoCore core, CloudTournament cloudTournament)
{
    private readonly Variable<DateTime?> _standardRoundStartDate = new(null);
    private readonly Variable<ClientConfiguration> _clientConfiguration = new(new());
    private readonly Variable<EsportsBankData> _bank = new(new());

    /// <summary>When the current standard round was requested; empty during a league attempt or a duel.</summary>
    public IReadableData<DateTime?> StandardRoundStartDate => _standardRoundStartDate;

    public IReadableData<ClientConfiguration> ClientConfiguration => _clientConfiguration;

    public IReadableData<EsportsBankData> EsportsBank => _bank;

    private EsportsBankData Bank => _bank.Value;

    private LiveOpsService LiveOps => core.LiveOpsService;

    /// <summary>
    /// Without avatar support no listener starts and the bank stays empty. The path is built once
    /// from the current user id, so it follows only that player.
    /// </summary>
    public void SetupDatabaseReference(ICloudApp app)
    {
        if (!core.KelvoConfig.GameSupportsAvatars)
            return;

        var bank = DatabaseUtility.EsportsDatabaseRootReference(app).Child($"inventories/{core.AuthControl.User.UserId}/bank");
        new DatabaseListener(core.FatalErrorController, OnBankChanged).Follow(bank);
    }

    public async Task LoadClientConfiguration(string authToken)
    {
        if (!core.KelvoConfig.GameSupportsBetting)
            return;

        // The value is assigned last: a missing reply, or one that the ClientConfiguration
        // constructor rejects, throws first and leaves the previous configuration in place.
        _clientConfiguration.Value = new ClientConfiguration(await EsportsUtility.RequestClientConfiguration(authToken, core)
            ?? throw new InvalidDataException("The game economy sent no client configuration."));
    }

    /// <summary>
    /// Failures are shown to the player and also rethrown, so that the caller does not go on
    /// without a round. RequestStartRound, called directly, leaves the reporting to its caller.
    /// </summary>
    public async Task<RoundService.StartRoundResponse> StartStandardRound()
    {
        try
        {
            if (LiveOps.GameSupportsLiveOps)
                LiveOps.DataTracking.IncrementGameplayData(IDataTracking.GameplayDataProperty.StandardRoundsPlayed);
            return await RequestStartRound(null);
        }
        catch (Exception exception)
        {
            core.FatalErrorController.ShowException(exception);
            throw;
        }
    }

    /// <summary>
    /// A null intent means a standard round; anything else describes another kind of attempt.
    /// </summary>
    public async Task<RoundService.StartRoundResponse> RequestStartRound(Dictionary<string, object>? intent)
    {
        // Set before the request is awaited, so the time includes any cooldown that the server
        // imposes before it deals.
        _standardRoundStartDate.Value = intent is null ? App.Clock.UtcNow : null;
        var reply = await EsportsUtility.RequestStartRound<RoundService.StartRoundResult>(core, intent);
        return IdsOf(EsportsUtility.Required(reply.Data, "data"));
    }

    /// <summary>
    /// Besides the ids of an ordinary round, a duel needs its own id and a deadline. A reply
    /// lacking the context, duel id or display data throws InvalidDataException, so callers get a
    /// complete response or none.
    /// </summary>
    public async Task<RoundService.StartDuelRoundResponse> RequestStartDuelRound(Dictionary<string, object> intent)
    {
        _standardRoundStartDate.Value = null;
        var reply = await EsportsUtility.RequestStartRound<RoundService.StartDuelRoundResult>(core, intent);
        var round = EsportsUtility.Required(reply.Data, "data");
        var (roundId, dealId, dealerUrl) = IdsOf(round);
        var duelId = EsportsUtility.Required(EsportsUtility.Required(round.Context, "context").DuelId, "duelId");
        var deadline = EsportsUtility.Required(round.DisplayData, "displayData").AttemptDeadline;
        return new(roundId, dealId, dealerUrl, duelId, deadline);
    }

    public Task<RoundService.FinishRoundResponse?> RequestFinishRound(
        string roundId, IReadOnlyList<string> moves, IReadOnlyDictionary<string, object> analyticsData) =>
        EsportsUtility.RequestFinishRound(core, roundId, moves, analyticsData);

    /// <summary>Finishes a scored round of any kind, and takes the player's ticket total from the reply.</summary>
    public async Task FinishStandardRound(string roundId, IReadOnlyList<string> moves, IReadOnlyDictionary<string, object> analyticsData)
    {
        // The pattern fails when the reply, its data or the total is missing, and the shown
        // tickets then stay as they are.
        if (await RequestFinishRound(roundId, moves, analyticsData) is { Data.TotalPlayerTickets: { } total })
            cloudTournament.RefreshPlayerTickets(total);
    }

    /// <summary>
    /// The server is sent the cube count of the snapshot passed in, even if the bank changes before
    /// the job runs.
    /// </summary>
    public void PurchaseBoltsForCubes(string boltProductId, EsportsBankData bankData) =>
        Schedule("bolts_for_cubes", token => EsportsUtility.RequestCubesBuyBolts(token, boltProductId, bankData.Cubes, core));

    public void ClaimFreeBolts() => Schedule("claim_free_bolts", token => EsportsUtility.RequestClaimFreeBolts(token, core));

    public void ClaimVipBolts() => Schedule("claim_vip_bolts", token => EsportsUtility.RequestClaimVipBolts(token, core));

    public void ClaimFreeCube(string adGuid) =>
        Schedule("claim_free_cube", token => EsportsUtility.RequestClaimFreeCube(token, adGuid, core));

    /// <summary>
    /// Judged by the last snapshot, and an exact balance is enough: 50 cubes cover a cost of 50.
    /// The same holds for bolts below.
    /// </summary>
    public bool CanSpendCubes(long cubesCost) => Bank.Cubes >= cubesCost;

    public bool CanSpendBolts(long boltsCost) => Bank.Bolts >= boltsCost;

    public bool CanClaimFreeBolts(DateTime utcNow) => Bank.CanClaimFreeBolts(utcNow);

    /// <summary>Live ops may switch a tier off once the player has a number of duels behind them.</summary>
    public bool DuelTierIsAllowed(string boltTierId)
    {
        // Without live ops, or without a rule for this tier, the tier is open; if several rules
        // name it, the first one counts.
        if (!LiveOps.GameSupportsLiveOps
            || LiveOps.GameConfig.AllowDuelTiers.FirstOrDefault(tier => tier.TierId == boltTierId) is not { } rule)
            return true;
        // With Allow off and a threshold of 5, a player with 4 duels may still enter and one with
        // 5 may not.
        return rule.Allow
            || LiveOps.DataTracking.GameplayData<int>(IDataTracking.GameplayDataProperty.DuelsPlayed) < rule.DuelCountThreshold;
    }

    public bool CanGiveVipDailyBonus(DateTime utcNow) => Bank.CanGiveVipDailyBonus(utcNow);

    public TimeSpan VipDailyBonusTimeRemaining(DateTime utcNow) => Bank.VipDailyBonusTimeRemaining(utcNow);

    private static RoundService.StartRoundResponse IdsOf(RoundService.StartRoundResultData round) => new(
        EsportsUtility.Required(round.RoundId, "roundId"),
        EsportsUtility.Required(round.DealId, "dealId"),
        EsportsUtility.Required(round.DealerUrl, "dealerUrl"));

    // The replies are dropped: the new balances arrive through the bank's listener.
    private void Schedule(string jobId, Func<string, Task> request) => core.ScheduleRequest(jobId, request);

    /// <summary>
    /// A missing record becomes an empty bank, so old balances do not linger. The snapshot is
    /// replaced before live ops is told the level, because Bank reads the new value.
    /// </summary>
    private void OnBankChanged(DataSnapshot snapshot)
    {
        _bank.Value = snapshot.Exists ? new EsportsBankData(new DataObject(snapshot.Value)) : new EsportsBankData();
        LiveOps.SetPlayerLevel(Bank.Level);
    }
}
