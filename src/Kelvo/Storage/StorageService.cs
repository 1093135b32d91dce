/*
 * Keeps banner pictures on disk and serves them as sprites, with a StorageCache recording what
 * each copy holds. RefreshForSponsor reads the banner list, and RefreshRemoteCache downloads
 * missing copies, checks them all against the storage and saves the cache file. Copies found
 * outdated are deleted in that pass and fetched in a second one. Setup must finish before the
 * first refresh, which would otherwise start from an empty cache and write over the saved one.
 */
namespace Zarvo.Kelvo.Storage;

/// <summary>Keeps local copies of pictures from the hosted file storage until their content changes there.</summary>
public sealed class StorageService(KelvoCore core)
{
    public const string LoadingCacheFilename = "remoteStorage/remoteStorageCache.json";

    private StorageCache _storageCache = new();

    public static string CachePath => Path.Combine(App.DataFolder, LoadingCacheFilename);

    /// <exception cref="ArgumentException">The key, which comes from outside, would lead out of the cache folder.</exception>
    public static string LocalPath(string key) => Path.Combine(App.DataFolder, "remoteData", FileUtility.RequirePlainName(key) + ".png");

    public async Task Setup() => _storageCache = await StorageHelper.LoadStorageCache(CachePath);

    /// <summary>Fetches the described banners in the background; an empty description empties the cache.</summary>
    public void RefreshForSponsor(string? sponsorLoadingJson) => CacheLoadingData(sponsorLoadingJson).Forget();

    /// <summary>
    /// The name is checked first because LocalPath throws for a key that is not plain. A bad key
    /// and an unreadable copy that comes back as null bytes both give null.
    /// </summary>
    public async Task<Sprite?> RetrieveSpriteData(string dataKey) =>
        FileUtility.IsPlainName(dataKey) && await FileUtility.ReadBytesFromFile(LocalDataPath(dataKey)) is { } bytes
            ? Sprite.Decode(bytes)
            : null;

    /// <summary>
    /// Missing sponsors throw at once, but a sponsor without banners throws only when the
    /// enumeration reaches it, after the banners of earlier sponsors have been handed out.
    /// </summary>
    private static IEnumerable<SponsorBannerData> ReadBanners(string json) =>
        (Json.Parse<RemoteLoadingData>(json).Sponsors ?? throw new InvalidDataException("There are no sponsors."))
        .SelectMany(sponsor => sponsor.LoadingBanners ?? throw new InvalidDataException($"{sponsor.Name} has no loadingBanners."));

    /// <summary>Asking for a copy's path counts as using it.</summary>
    private string LocalDataPath(string key)
    {
        // This changes only the cache in memory; the new access time reaches the disk with the
        // next save.
        _storageCache.AccessData(key);
        return LocalPath(key);
    }

    private async Task CacheLoadingData(string? json)
    {
        var banners = new List<SponsorBannerData>();
        try
        {
            if (string.IsNullOrEmpty(json))
            {
                await ClearAllRemoteCache();
            }
            else
            {
                foreach (var banner in ReadBanners(json))
                {
                    TLog.Info($"RemoteFetchSynced Adding: {banner.Type} => {banner.ImageUrl}");
                    // Added one by one, so banners read before an exception stay in the list and
                    // are still refreshed below.
                    banners.Add(banner);
                }
            }
        }
        catch (Exception exception)
        {
            TLog.Error("Failed to deserialize loading data: " + exception.Message);
        }

        var outdated = await RefreshRemoteCache(banners);
        // There is one extra pass at most. A copy found outdated again in that pass waits for the
        // next refresh.
        if (outdated.Count > 0)
            await RefreshRemoteCache(outdated);
    }

    /// <returns>The banners whose outdated copies were deleted, and so need another pass.</returns>
    private async Task<List<SponsorBannerData>> RefreshRemoteCache(List<SponsorBannerData> banners)
    {
        var root = App.Get<IFileStorage>().GetReferenceFromUrl(core.KelvoConfig.DataStorageBucket);
        var downloads = await Task.WhenAll(banners.Select(banner => StorageHelper.TryDownloadData(banner, root, _storageCache)));
        // Starts only after all downloads have ended, because a new key is recorded here on the
        // assumption that its file has been written.
        var checks = await Task.WhenAll(downloads.Select(download => StorageHelper.AddOrCleanData(download, _storageCache)));
        await StorageHelper.SaveStorageCache(CachePath, _storageCache);
        return [.. checks.Where(check => check.HasDeleted).Select(check => check.Data)];
    }

    private async Task ClearAllRemoteCache()
    {
        // This is a separate list, so entries can be removed from the cache while it is walked.
        var keys = _storageCache.AllFilenames();
        keys.ForEach(_storageCache.DeleteData);
        // Keys that are not plain names lose their entry above but are skipped here, since
        // LocalPath would throw for them.
        await Task.WhenAll(keys.Where(FileUtility.IsPlainName).Select(key => FileUtility.DeleteFile(LocalPath(key))));
        if (!_storageCache.IsDirty)
            return;

        _storageCache.MarkClean();
        await StorageHelper.SaveStorageCache(CachePath, _storageCache);
    }
}
