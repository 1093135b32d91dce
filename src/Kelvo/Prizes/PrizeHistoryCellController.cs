/*
 * Holds one prize and derives its row's texts and state from it. The shared one-second tick drives
 * RefreshStatus, which compares the prize's expiry with the tick's time and writes the status text
 * and the state together. CreateRows supplies the key, factory and update function with which a
 * list keeps a row for as long as its reward and expiry stay the same.
 */
namespace Zarvo.Kelvo.Prizes;

/// <summary>One prize's row: it counts down while the prize can be claimed, and freezes once it is claimed or has expired.</summary>
public sealed class PrizeHistoryCellController : ControllerBase
{
    private readonly KelvoConfig _config;
    private readonly Variable<PrizeData> _prize;
    private readonly Variable<string> _statusDescription = new("");
    private readonly Variable<PrizeState> _state = new(PrizeState.Unknown);

    public PrizeHistoryCellController(PrizeData prize, KelvoCore core)
    {
        _config = core.KelvoConfig;
        _prize = new Variable<PrizeData>(prize);
        // Taken once from the first prize, so unlike the title and the amount it does not follow
        // Update.
        Type = Observable.Just(prize.Type);
        Observe(core.OneSecondTickTock, RefreshStatus);
    }

    public enum PrizeState { Unknown, Active, Claimed, Expired }

    public string RewardId => _prize.Value.RewardId;
    public IObservable<string> Title => _prize.Map(prize => prize.Title);
    public IObservable<PrizeData.PrizeType> Type { get; }
    public IObservable<string> SatsValue => _prize.Map(prize => SatsText.For("prizes_panel.", prize.SatsValue));
    public IObservable<string> StatusDescription => _statusDescription;
    public IObservable<bool> HasExpired => _state.Map(state => state == PrizeState.Expired);
    public Sprite? DailyDrawIcon => _config.DailyDrawLogo;

    /// <summary>
    /// Replaces the data only; the status text and state follow at the next RefreshStatus, and not
    /// at all once the row is frozen.
    /// </summary>
    public void Update(PrizeData prize) => _prize.Value = prize;

    /// <summary>
    /// The moment of expiry still counts, in step with RefreshStatus, which expires a row only
    /// after it. The status is not looked at, so sum only rows of claimable prizes.
    /// </summary>
    public long CalculateTotalUnclaimedSats(DateTime now) => now <= _prize.Value.ExpiresAt ? _prize.Value.SatsValue : 0;

    public void RefreshStatus(DateTime now)
    {
        // Claimed and expired are final. Below, the withdrawn status is tested before the time, so
        // a claimed prize whose expiry has passed still reads as claimed.
        if (_state.Value is PrizeState.Claimed or PrizeState.Expired)
            return;
        (_statusDescription.Value, _state.Value) = _prize.Value switch
        {
            { Status: PrizeData.Withdrawn } => (KelvoStrings.Get("prizes_panel.claimed"), PrizeState.Claimed),
            var prize when now > prize.ExpiresAt => (KelvoStrings.Get("prizes_panel.expired"), PrizeState.Expired),
            var prize => (ExpiresIn(prize.ExpiresAt - now), PrizeState.Active),
        };
    }

    // An expired row is frozen, so a prize that is given more time, as after a failed payment, needs a new one.
    internal static RowControllers<PrizeData, PrizeHistoryCellController> CreateRows(KelvoCore core) => new(
        prize => $"{prize.RewardId} {prize.ExpiresAt.Ticks}",
        prize => new PrizeHistoryCellController(prize, core),
        (row, prize) => row.Update(prize));

    private static string ExpiresIn(TimeSpan left) =>
        KelvoStrings.Get("prizes_panel.expires_soon", ("timeRemaining", TimeUtility.TimeSpanToString(left)));
}
