/*
 * Works out when one of two recurring bolt gifts is due and drives its card from that. Remaining
 * is computed anew on each tick and each change of the bank, IsDue reduces it to yes or no, and
 * titles, colours and badges follow IsDue. ClaimTapped checks the wait again before it claims the
 * gift that itemType selects.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One of the two gifts of bolts, each of which comes again some time after it is claimed.</summary>
public sealed class StoreFreeBoltsItemController(
    KelvoCore core, KelvoServices services, StoreFreeBoltsItemController.FreeBoltsItemType itemType) : StoreItemController
{
    public enum FreeBoltsItemType
    {
        ClaimFree,
        ClaimVip,
    }

    public ImageName ImageName => ImageName.ImageShopBoltTier2;

    public bool ShowVipBadge => IsVip;

    public string Subtitle => KelvoStrings.Get(IsVip ? "shop_panel.more" : "shop_panel.free");

    /// <summary>
    /// A configuration without FreeBolts, or without the amount, shows as 0.
    /// </summary>
    public IObservable<string> BoltsAmount =>
        Economy.ClientConfiguration.Map(config =>
            StringUtility.FormatNumber((IsVip ? config.FreeBolts?.BonusForVip : config.FreeBolts?.Amount) ?? 0));

    public IObservable<string> VipBoltBadgeLabel => Economy.ClientConfiguration.Map(config => $"+{config.FreeBolts?.BonusForVip ?? 0}");

    public IObservable<string> ButtonTitle => IsDue.Map(isDue => KelvoStrings.Get(isDue ? "shop_panel.claim" : "shop_panel.claimed"));

    public IObservable<Color> ButtonColor => IsDue.Map(isDue => isDue ? KelvoSwatch.BrandBlue : KelvoSwatch.Grey80);

    public IObservable<bool> ShowLockBadge => IsDue.Not();

    public IObservable<string> LockBadgeLabel => Remaining.Map(TimeUtility.TimeSpanToString);

    public IObservable<bool> ShowVipClaimBadges => IsDue.Map(isDue => isDue && IsVip);

    /// <summary>
    /// Hidden only for a free gift that is due, which has no badge to show. A waiting gift shows
    /// the lock, and a due VIP gift shows its pair.
    /// </summary>
    public IObservable<bool> ShowBanner => IsDue.Map(isDue => !isDue || IsVip);

    private EsportsService Economy => services.EsportsService;

    private bool IsVip => itemType == FreeBoltsItemType.ClaimVip;

    private IObservable<TimeSpan> Remaining =>
        core.OneSecondTickTock.CombineLatest(Economy.EsportsBank).Map(state => RemainingAt(state.Item1, state.Item2));

    /// <summary>
    /// The wait changes each second, but only a flip between waiting and due is passed on, so the
    /// title and colours are not set again at each tick.
    /// </summary>
    private IObservable<bool> IsDue => Remaining.Map(remaining => remaining <= TimeSpan.Zero).DistinctUntilChanged();

    public void ClaimTapped()
    {
        // Computed from the present time, since the last tick can lie up to a second back. A tap
        // during the wait does nothing.
        if (RemainingAt(TimeUtility.TimeNow(), Economy.EsportsBank.Value) > TimeSpan.Zero)
            return;

        if (IsVip)
            Economy.ClaimVipBolts();
        else
            Economy.ClaimFreeBolts();
    }

    /// <summary>
    /// With no due time stored the wait is zero, which counts as due. A time 90 seconds ahead gives
    /// 90 seconds, and a time already past gives a negative span, which is due too.
    /// </summary>
    private TimeSpan RemainingAt(DateTime now, EsportsBankData bank) =>
        (IsVip ? bank.NextVipBoltsAt : bank.NextFreeBoltsAt) is { } due ? TimeUtility.FromUnixTimeMs(due) - now : TimeSpan.Zero;
}
