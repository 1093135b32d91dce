namespace Scaffa.Ads;

/// <summary>An ad that gives the player nothing for watching it.</summary>
public sealed class InterstitialAdUnit(AdSupplyData data, IAdFormat format) : AdUnit(data, format);
