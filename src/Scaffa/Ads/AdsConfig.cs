using System.Text.Json.Serialization;

namespace Scaffa.Ads;

[JsonConverter(typeof(JsonStringEnumConverter<AdWaterfallTier>))]
public enum AdWaterfallTier
{
    TierLow,
    TierMed,
    TierHigh,
}

public readonly record struct AdSupplyData(string AdUnitId, AdWaterfallTier Tier);

/// <summary>The operator's account with the ad mediation, a build setting. Each list runs from the highest tier down.</summary>
public sealed record AdsConfig(string SdkKey, AdSupplyData[] InterstitialAdUnits, AdSupplyData[] RewardedAdUnits)
{
    public bool HasWaterfall => InterstitialAdUnits.Length > 1;

    public static AdsConfig Load() => Json.Parse<AdsConfig>(App.Resources.Text("AdsConfig"));
}
