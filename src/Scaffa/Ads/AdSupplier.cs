/*
 * Runs the cycle of one ad format: its units load, the best ready one is shown, and that unit
 * loads again once its ad is hidden or fails to display. The SDK raises events for the whole
 * format, and ToUnit routes each to the unit it names, whose handler logs it and then updates the
 * unit or tells the caller of the showing. The constructor subscribes while the list is still
 * empty, so until LoadAdUnits runs nothing is ready and events are dropped. Subclasses supply
 * CreateUnit and show ads through ShowBest.
 */
namespace Scaffa.Ads;

/// <summary>Keeps every price tier of one ad format loaded, and shows the one that is expected to earn most.</summary>
public abstract class AdSupplier<TUnit> where TUnit : AdUnit
{
    private const int LoadSpacingMs = 3000;

    private readonly string _formatName;
    private readonly string _platformName;
    private readonly bool _hasWaterfall;
    private List<TUnit> _adUnits = [];
    private int _adSessionCount;

    protected AdSupplier(string formatName, IAdFormat format, string platformName, bool hasWaterfall)
    {
        (_formatName, Format, _platformName, _hasWaterfall) = (formatName, format, platformName, hasWaterfall);
        format.Loaded += ToUnit<AdInfo>(OnLoaded);
        format.LoadFailed += ToUnit<AdError>(OnLoadFailed);
        format.Displayed += ToUnit<AdInfo>(OnDisplayed);
        format.DisplayFailed += ToUnit<AdError>(OnDisplayFailed);
        format.Clicked += ToUnit<AdInfo>((_, ad) => KelvoAnalytics.LogEvent("ad_click", "placement", ad.Placement));
        format.RevenuePaid += ToUnit<AdInfo>(OnRevenuePaid);
        format.Hidden += ToUnit<AdInfo>(OnHidden);
    }

    public event AdsService.AdRevenuePaidCallback? OnAdRevenuePaid;

    public bool IsReady => _adUnits.Exists(unit => unit.IsReady);

    protected IAdFormat Format { get; }

    public void LoadAdUnits(IEnumerable<AdSupplyData> units)
    {
        // The list is complete before the first load starts, so an event raised during that load
        // already finds its unit.
        _adUnits = [.. units.Select(CreateUnit)];
        // Three units start loading after 0, 3000 and 6000 ms, so the caller's order decides which
        // goes first. AdsConfig lists the high tier first.
        foreach (var (index, unit) in _adUnits.Index())
            unit.LoadAd(index * LoadSpacingMs);
    }

    protected abstract TUnit CreateUnit(AdSupplyData data);

    /// <returns>Whether an ad was handed to the screen. Of equal earners, the one listed first is shown.</returns>
    protected bool ShowBest(string placement, AdsService.EventAdCallback? eventCallback, Action<TUnit>? prepare = null)
    {
        // With no unit ready, MaxBy yields null and the pattern takes the error branch. A ready
        // unit whose revenue is still unknown counts as -1 and loses to one with a known revenue.
        if (_adUnits.Where(unit => unit.IsReady).MaxBy(unit => unit.AdRevenue) is not { } best)
        {
            eventCallback?.Invoke(AdsService.EventType.Error, placement);
            return false;
        }
        // Runs before Show, so that whatever it sets on the unit is in place when the events of
        // the showing arrive.
        prepare?.Invoke(best);
        // The count is passed on before it rises: the first showing gets 0, the second 1. One that
        // later fails to display has still been counted.
        best.Show(placement, eventCallback, _adSessionCount++);
        return true;
    }

    /// <summary>Passes an event of the SDK to the unit that it names; another unit's event is ignored.</summary>
    protected Action<string, T> ToUnit<T>(Action<TUnit, T> handler) => (adUnitId, details) =>
    {
        if (_adUnits.Find(unit => unit.Id == adUnitId) is { } unit)
            handler(unit, details);
    };

    protected virtual void OnLoaded(TUnit unit, AdInfo ad) => unit.OnLoaded(ad);

    private void OnLoadFailed(AdUnit unit, AdError error)
    {
        // Logged before OnLoadFailed raises the counter, so the first failure reports attempt 0.
        // The unit then waits 2000 ms, 4000 ms after the second failure, and so on up to 128000 ms
        // from the seventh.
        LogFailure("ad_load_failed", unit, error, new EventParameter("retry_attempt", unit.RetryAttempt));
        unit.OnLoadFailed();
    }

    private void OnDisplayed(AdUnit unit, AdInfo ad)
    {
        LogShowing("ad_impression", unit, ad, TierRevenues());
        unit.EventCallback?.Invoke(AdsService.EventType.Displayed, ad.Placement);
    }

    private void OnDisplayFailed(AdUnit unit, AdError error)
    {
        // Asks for a new ad without back-off; RetryAttempt counts failed loads and is not changed
        // by a failed display.
        unit.LoadAd(0);
        LogFailure("ad_failed_display", unit, error);
        unit.EventCallback?.Invoke(AdsService.EventType.Error, "");
    }

    private void OnRevenuePaid(AdUnit unit, AdInfo ad)
    {
        OnAdRevenuePaid?.Invoke(_formatName, ad.Revenue, ad.AdUnitIdentifier);
        LogShowing("ad_revenue_paid", unit, ad, TierRevenues());
    }

    private void OnHidden(AdUnit unit, AdInfo ad)
    {
        LogShowing("ad_hidden", unit, ad);
        // The callback runs ahead of the reload, so it must not throw, or this unit requests no
        // further ad here.
        unit.EventCallback?.Invoke(AdsService.EventType.Hidden, ad.Placement);
        unit.LoadAd(0);
    }

    private EventParameter[] TierRevenues()
    {
        // Without a waterfall the tier parameters are left out of the event altogether. With one,
        // a tier that has no unit, or whose unit has no loaded ad, reports -1.
        return _hasWaterfall
            ? [Of("tier_low", AdWaterfallTier.TierLow), Of("tier_med", AdWaterfallTier.TierMed), Of("tier_high", AdWaterfallTier.TierHigh)]
            : [];

        EventParameter Of(string name, AdWaterfallTier tier) =>
            new(name, _adUnits.Find(unit => unit.Tier == tier)?.AdRevenue ?? AdUnit.UnknownRevenue);
    }

    private void LogShowing(string eventName, AdUnit unit, AdInfo ad, params EventParameter[] tiers) =>
        KelvoAnalytics.LogEvent(eventName,
        [
            new("ad_platform", _platformName),
            new("ad_source", ad.NetworkName),
            new("ad_unit_name", unit.Id),
            new("ad_format", _formatName),
            new("placement", ad.Placement),
            new("currency", "USD"),
            new("value", ad.Revenue),
            new("session_count", unit.AdSessionCount),
            .. tiers,
        ]);

    private void LogFailure(string eventName, AdUnit unit, AdError error, params EventParameter[] details) =>
        KelvoAnalytics.LogEvent(eventName,
        [
            new("ad_platform", _platformName),
            new("ad_unit_name", unit.Id),
            new("ad_format", _formatName),
            .. details,
            new("error_code", error.Code.ToString()),
            new("error_message", error.Message),
        ]);
}
