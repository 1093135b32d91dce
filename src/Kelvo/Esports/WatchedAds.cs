namespace Zarvo.Kelvo.Esports;

/// <summary>The rewarded ads that the bank has paid for.</summary>
public sealed class WatchedAds(DataObject data)
{
    private readonly List<WatchedAd> _ads =
    [
        .. data.Keys.Select(data.ChildOrEmpty).Select(ad => new WatchedAd(
            ad.StringOrReport("adId", ""),
            ad.StringOrReport("placementId", ""),
            TimeUtility.FromUnixTimeMs(ad.LongOrReport("watchedAt", 0)))),
    ];

    public WatchedAds() : this(new DataObject()) { }

    /// <summary>How many of a placement's ads lie inside the window, and the time until the oldest leaves it.</summary>
    public (int Count, TimeSpan TimeRemaining) WatchedAdCount(string adPlacementId, DateTime utcNow, TimeSpan totalInterval)
    {
        var inWindow = _ads.FindAll(ad => ad.PlacementId == adPlacementId && ad.WatchedAt + totalInterval > utcNow);
        return inWindow.Count == 0 ? (0, TimeSpan.Zero) : (inWindow.Count, inWindow.Min(ad => ad.WatchedAt) + totalInterval - utcNow);
    }
}

/// <summary>One rewarded ad that was watched to its end.</summary>
public sealed record WatchedAd(string AdId, string PlacementId, DateTime WatchedAt);
