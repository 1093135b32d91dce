namespace Scaffa.Ads;

/// <summary>The operator's account with the ad mediation, a build setting: its key and the ids of its six ad units.</summary>
public sealed record AdsConfig(
    string SdkKey,
    string InterstitialLow,
    string InterstitialMed,
    string InterstitialHigh,
    string RewardedLow,
    string RewardedMed,
    string RewardedHigh)
{
    public AdSupplyData[] InterstitialAdUnits => Waterfall(InterstitialHigh, InterstitialMed, InterstitialLow);

    public AdSupplyData[] RewardedAdUnits => Waterfall(RewardedHigh, RewardedMed, RewardedLow);

    public bool HasWaterfall => InterstitialAdUnits.Length > 1;

    public static AdsConfig Load() => Json.Parse<AdsConfig>(App.Resources.Text("AdsConfig"));

    private static AdSupplyData[] Waterfall(string high, string med, string low) =>
        [new(high, AdWaterfallTier.TierHigh), new(med, AdWaterfallTier.TierMed), new(low, AdWaterfallTier.TierLow)];
}
