namespace Zarvo.Kelvo.Ads;

/// <summary>An analytics event for a player whose ads earn this many dollars soon enough after the account's creation.</summary>
public readonly record struct CumulativeAdRevenueThreshold(string EventId, float TimeWindowInMinutes, double MinRevenue);
