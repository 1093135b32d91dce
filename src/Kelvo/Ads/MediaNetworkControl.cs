/*
 * Load starts a background Refresh that fetches the missing pictures, swaps in the new list of
 * assets and then deletes files that no asset uses. The two getters choose from that list and
 * decode the picture on demand. Failures are logged and come out as null, so a caller must be
 * ready to show nothing.
 */
namespace Zarvo.Kelvo.Ads;

/// <summary>Keeps the pictures of the house ads in a cache folder and hands them out by placement.</summary>
public sealed class MediaNetworkControl
{
    private List<MediaAsset> _mediaAssets = [];

    public static string CacheFilename => App.DataFolder + "/zarvoPlacements/cache/";

    /// <summary>Brings the cache in line with the placements, in the background.</summary>
    public void Load(Dictionary<string, Placement>? placements)
    {
        // Null leaves the present assets and files alone, while an empty dictionary clears both.
        if (placements is not null)
            Refresh(placements).Forget();
    }

    public Task<MediaAsset?> GetMediaAsset(string placementId) => LoadOrReport(() =>
        _mediaAssets.Find(asset => asset.Name == placementId) ?? throw new KeyNotFoundException($"No picture for {placementId}."));

    public async Task<MediaAsset?> GetRandomMediaAsset(string placementType, PlayerLocationData playerLocationData, bool allowLocationVpn)
    {
        // No match is an ordinary outcome and gives null without a report, unlike an unknown id in
        // GetMediaAsset.
        var candidates = _mediaAssets.FindAll(asset =>
            asset.PlacementType == placementType && asset.AllowedAtLocation(playerLocationData, allowLocationVpn));
        return candidates.Count == 0 ? null : await LoadOrReport(() => App.Random.Pick(candidates));
    }

    /// <summary>
    /// Takes a function and not an asset so that choosing happens inside the try. The
    /// KeyNotFoundException from GetMediaAsset is thus logged and turned into null like a failed
    /// load.
    /// </summary>
    private static async Task<MediaAsset?> LoadOrReport(Func<MediaAsset> choose)
    {
        try
        {
            return await choose().GetOrStartLoadTask(CacheFilename);
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            return null;
        }
    }

    /// <returns>The placement's asset, or null when its picture is not to be had; the other placements go on without it.</returns>
    private static async Task<MediaAsset?> Fetch(string id, Placement placement, string language, string region)
    {
        try
        {
            // The name is checked before it is joined to the cache folder. If the check throws,
            // the catch below drops this placement alone.
            var asset = new MediaAsset(id, FileUtility.RequirePlainName(placement.Filename(id, language)), placement);
            var url = placement.ImageUrlFor(language, region);
            if (!asset.FileExists(CacheFilename) && url != "")
                await WebUtility.DownloadFile(url, CacheFilename, asset.Filename);
            // Looks again after the download, so a placement with neither a cached file nor a url
            // gives null.
            return asset.FileExists(CacheFilename) ? asset : null;
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            return null;
        }
    }

    private async Task Refresh(Dictionary<string, Placement> placements)
    {
        try
        {
            var (language, region) = (UtilityPlugin.DeviceLanguageCode(), UtilityPlugin.DeviceRegionCode());
            FileUtility.CheckAndCreateDirectory(CacheFilename);
            var fetched = await Task.WhenAll(placements.Select(entry => Fetch(entry.Key, entry.Value, language, region)));
            // The list is replaced in one step after every fetch has ended, so the getters use the
            // old one until then. OfType drops the nulls of failed placements.
            _mediaAssets = [.. fetched.OfType<MediaAsset>()];

            // Must follow the swap, since it compares against the new list. If the assets use
            // a.png and the folder holds a.png and old.png, only old.png is deleted.
            var unused = FileUtility.DirectoryFileList(CacheFilename)
                .Where(path => !_mediaAssets.Exists(asset => asset.Filename == Path.GetFileName(path)));
            await Task.WhenAll(unused.Select(FileUtility.DeleteFile));
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }

    /// <summary>
    /// Values for GetRandomMediaAsset, which compares them with ==, so letter case counts.
    /// </summary>
    public static class PlacementType
    {
        public const string Billboard = "billboard";
        public const string KelvoBanner = "kelvobanner";
    }
}
