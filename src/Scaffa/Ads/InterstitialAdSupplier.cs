namespace Scaffa.Ads;

/// <summary>The ads that a game may show between its rounds.</summary>
public sealed class InterstitialAdSupplier(IAdFormat format, string platformName, bool hasWaterfall)
    : AdSupplier<InterstitialAdUnit>("interstitial", format, platformName, hasWaterfall)
{
    /// <returns>Whether an ad was handed to the screen.</returns>
    public bool ShowInterstitialAd(string placement, AdsService.EventAdCallback? eventCallback) => ShowBest(placement, eventCallback);

    protected override InterstitialAdUnit CreateUnit(AdSupplyData data) => new(data, Format);
}
