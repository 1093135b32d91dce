namespace Zarvo.Kelvo.Storage;

/// <summary>The sponsors' loading-screen banners.</summary>
public sealed record RemoteLoadingData(int ViewDuration, SponsorLoadingData[]? Sponsors);

public sealed record SponsorLoadingData(string? Name, SponsorBannerData[]? LoadingBanners);

/// <summary>A banner: <paramref name="Type"/> is its key in the cache, <paramref name="ImageUrl"/> its path in the bucket.</summary>
public sealed record SponsorBannerData(string Type = "", string ImageUrl = "");
