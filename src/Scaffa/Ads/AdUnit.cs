namespace Scaffa.Ads;

/// <summary>One price tier's ad: it loads, waits to be shown, and loads again.</summary>
internal sealed class AdUnit(AdSupplyData data, IAdFormat format)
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

    /// <summary>The latest showing, which the SDK's events go on to.</summary>
    public AdShowing Showing { get; private set; }

    public void LoadAd(int delayMs) => Load(delayMs).Forget();

    public void OnLoaded(AdInfo ad) => (RetryAttempt, AdRevenue) = (0, ad.Revenue);

    public void OnLoadFailed() => LoadAd(1000 << Math.Min(++RetryAttempt, LongestBackOffExponent));

    public void Show(string placement, AdShowing showing)
    {
        Showing = showing;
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

/// <summary>Who asked for an ad, and how many of its format were shown before it in this run.</summary>
internal readonly record struct AdShowing(AdsService.EventAdCallback? OnEvent, AdsService.RewardAdCallback? OnReward, int SessionCount);
