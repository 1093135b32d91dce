namespace Scaffa.Ads;

/// <summary>The price at which an ad unit is offered to advertisers.</summary>
public enum AdWaterfallTier
{
    TierLow,
    TierMed,
    TierHigh,
}

/// <summary>An ad unit of the operator's account.</summary>
public readonly record struct AdSupplyData(string AdUnitId, AdWaterfallTier Tier);
