namespace Zarvo.Kelvo.Prizes;

/// <summary>The player's claimable prizes, live, with their total and the history of past ones.</summary>
public sealed class CloudPrizes : ControllerBase
{
    private const string NoTimeLeft = "0s";

    private readonly KelvoCore _core;
    private readonly RowControllers<PrizeData, PrizeHistoryCellController> _active;
    private readonly HistoricalPrizesController _history;
    private readonly Variable<long> _unclaimedSats = new(0);
    private readonly Variable<string> _expiryTimeRemaining = new(NoTimeLeft);
    private readonly SubscriptionGroup _userSubscription = new();
    private List<PrizeData> _byExpiry = [];
    private IDisposable? _unclaimedListener;
    private bool _isPaying;

    public CloudPrizes(KelvoCore core)
    {
        _core = core;
        TransactionObserver = Own(new TransactionObserver(core));
        _active = Own(PrizeHistoryCellController.CreateRows(core));
        _history = Own(new HistoricalPrizesController(core));
        Observe(core.OneSecondTickTock, OnTick);
        Observe(TransactionObserver.ProcessingTransactionState, PaymentStateChanged);
    }

    public TransactionObserver TransactionObserver { get; }
    public IReadableData<IReadOnlyList<PrizeHistoryCellController>> ActiveUnclaimedPrizes => _active;
    public IReadableData<IReadOnlyList<PrizeHistoryCellController>> HistoricalPrizes => _history.PrizeControllers;
    public IReadableData<bool> HasMoreHistoricalPrizes => _history.HasMorePrizes;
    public IReadableData<bool> IsLoadingHistory => _history.IsLoading;

    public IObservable<bool> HasAnyPrizeHistory =>
        _active.CombineLatest(HistoricalPrizes).Map(lists => lists.Item1.Count > 0 || lists.Item2.Count > 0);

    public IObservable<bool> CanWithdrawPrizes => _unclaimedSats.Map(sats => sats > 0);
    public IReadableData<long> UnclaimedSats => _unclaimedSats;

    /// <summary>The time until the next claimable prize expires.</summary>
    public IReadableData<string> ExpiryTimeRemaining => _expiryTimeRemaining;

    public PrizeData? LatestPrizeWon => _byExpiry.LastOrDefault();

    /// <summary>The claimable sats at this moment, rather than at the last tick.</summary>
    public long UnclaimedSatsSnapshot => CalculateTotalUnclaimedSats(_active.Value, TimeUtility.TimeNow());

    public static long CalculateTotalUnclaimedSats(IEnumerable<PrizeHistoryCellController> prizes, DateTime now) =>
        prizes.Sum(prize => prize.CalculateTotalUnclaimedSats(now));

    public void SetupDocStoreReference()
    {
        _history.SetupDocStoreReference();
        TransactionObserver.SetupDocStoreReference();
        _userSubscription.Terminate();
        UserIds(_core).Subscribe(FollowUser).AddTo(_userSubscription);
    }

    public void UpdateHistoricalPrizes(bool fetchMore)
    {
        if (_core.AuthControl.User.UserId is { Length: > 0 } userId)
            _history.UpdateHistoricalPrizes(userId, fetchMore).Forget();
        else
            KelvoAnalytics.ReportUnexpectedState("UpdateHistoricalPrizes userId == null");
    }

    /// <summary>The signed-in player's id, empty while there is none.</summary>
    internal static IObservable<string> UserIds(KelvoCore core) =>
        core.AuthControl.User.UserData.Map(user => user.IsSignedIn ? user.UserId : "").DistinctUntilChanged();

    protected override void OnDispose()
    {
        _userSubscription.Terminate();
        _unclaimedListener?.Dispose();
    }

    private void FollowUser(string userId)
    {
        _unclaimedListener?.Dispose();
        _unclaimedListener = userId == "" ? null : App.Get<IDocumentStore>().Listen(
            new PrizeQueries(userId, _core.KelvoConfig.GameId).Claimable,
            result => DatabaseListener.Guard(_core.FatalErrorController, () => ShowUnclaimed(result)));
    }

    private void ShowUnclaimed(IReadOnlyList<Document> result)
    {
        _byExpiry = [];
        // The query's cut-off is the time it was made, so it still lists prizes that the history now shows as expired.
        var prizes = result.Select(PrizeData.Parse).Where(prize => prize.ExpiresAt >= TimeUtility.TimeNow()).ToList();
        _active.Show(prizes);
        _byExpiry = [.. prizes.OrderBy(prize => prize.ExpiresAt)];
        UpdateHistoricalPrizes(fetchMore: false);
    }

    // A prize that ran out during its payment is in no live query, so nothing else would tell the history that it was paid.
    private void PaymentStateChanged(TransactionObserver.ClaimState state)
    {
        var wasPaying = _isPaying;
        _isPaying = state != TransactionObserver.ClaimState.NoState;
        if (wasPaying && !_isPaying && _core.AuthControl.User.IsSignedIn)
            UpdateHistoricalPrizes(fetchMore: false);
    }

    // Every second, but what the texts made from these show changes far less often, so only a change is told.
    private void OnTick(DateTime now)
    {
        if (CalculateTotalUnclaimedSats(_active.Value, now) is var sats && sats != _unclaimedSats.Value)
            _unclaimedSats.Value = sats;
        var next = _byExpiry.Find(prize => now <= prize.ExpiresAt);
        if ((next is null ? NoTimeLeft : TimeUtility.TimeSpanToString(next.ExpiresAt - now)) is var left && left != _expiryTimeRemaining.Value)
            _expiryTimeRemaining.Value = left;
    }
}
