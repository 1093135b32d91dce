namespace Scaffa.Ads;

/// <summary>One price tier's ad: it loads, waits to be shown, and loads again.</summary>
public abstract class AdUnit(AdSupplyData data, IAdFormat format)
{
    public const double UnknownRevenue = -1;

    private const int LongestBackOffExponent = 7;

    public string Id => data.AdUnitId;

    public AdWaterfallTier Tier => data.Tier;

    public bool IsReady => format.IsReady(Id);

    /// <summary>What the loaded ad is expected to earn.</summary>
    public double AdRevenue { get; private set; } = UnknownRevenue;

    /// <summary>How many loads in a row have failed.</summary>
    public int RetryAttempt { get; private set; }

    /// <summary>Hears how the latest showing goes.</summary>
    public AdsService.EventAdCallback? EventCallback { get; private set; }

    /// <summary>How many ads of this format came before the latest showing, in this run.</summary>
    public int AdSessionCount { get; private set; }

    public void LoadAd(int delayMs) => Load(delayMs).Forget();

    public void OnLoaded(AdInfo ad) => (RetryAttempt, AdRevenue) = (0, ad.Revenue);

    public void OnLoadFailed() => LoadAd(1000 << Math.Min(++RetryAttempt, LongestBackOffExponent));

    public void Show(string placement, AdsService.EventAdCallback? eventCallback, int adSessionCount)
    {
        (EventCallback, AdSessionCount) = (eventCallback, adSessionCount);
        format.Show(Id, placement);
    }

    private async Task Load(int delayMs)
    {
        AdRevenue = UnknownRevenue;
        if (delayMs > 0)
            await App.Clock.Delay(delayMs);
        format.Load(Id);
    }
}
