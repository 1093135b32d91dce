using System.Text.Json;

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
    private const string FileName = "AdsConfig";

    public AdSupplyData[] InterstitialAdUnits => Waterfall(InterstitialHigh, InterstitialMed, InterstitialLow);

    public AdSupplyData[] RewardedAdUnits => Waterfall(RewardedHigh, RewardedMed, RewardedLow);

    public bool HasWaterfall => InterstitialAdUnits.Length > 1;

    /// <summary>The build's settings, or null when their file is damaged: the player is told, and the game goes on without ads.</summary>
    public static AdsConfig? Load()
    {
        try
        {
            return Json.Parse(App.Resources.Text(FileName), ScaffaJsonTypes.Of<AdsConfig>());
        }
        catch (JsonException exception)
        {
            DamagedContentNotice.Report(new DamagedContentException(App.Resources.FileOf(FileName), exception));
            return null;
        }
    }

    private static AdSupplyData[] Waterfall(string high, string med, string low) =>
        [new(high, AdWaterfallTier.TierHigh), new(med, AdWaterfallTier.TierMed), new(low, AdWaterfallTier.TierLow)];
}
