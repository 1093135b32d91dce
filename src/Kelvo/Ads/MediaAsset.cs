/*
 * Ties one placement to its file in the cache and to the rule on where it may be shown.
 * GetOrStartLoadTask reads and decodes the file, sets Sprite and yields the asset itself, so
 * Sprite is to be read after that task succeeds.
 */
namespace Zarvo.Kelvo.Ads;

/// <summary>The cached picture of one house ad, decoded when it is first asked for.</summary>
public sealed class MediaAsset(string name, string filename, Placement placement)
{
    private readonly LocationRule _rule = new(placement.AvailableInCountries, placement.RestrictedInRegions, placement.RestrictedForVpn);
    private Task<MediaAsset>? _loadTask;

    public Sprite? Sprite { get; set; }

    public string Name => name;

    public string PlacementType => placement.Type ?? "";

    public string Filename => filename;

    /// <summary>
    /// Plain joining, so the folder must end with a separator, as MediaNetworkControl.CacheFilename
    /// does.
    /// </summary>
    public string FilePath(string cacheFolder) => cacheFolder + Filename;

    public bool FileExists(string cacheFolder) => FileUtility.FileExists(FilePath(cacheFolder));

    public bool AllowedAtLocation(PlayerLocationData location, bool allowLocationVpn) => _rule.Allows(location, allowLocationVpn);

    /// <summary>
    /// Callers share one task, so the file is read once while loading or loaded. A faulted task is
    /// replaced, which lets a later call try again.
    /// </summary>
    public Task<MediaAsset> GetOrStartLoadTask(string cacheFolder) =>
        _loadTask is { IsFaulted: false } ? _loadTask : _loadTask = Load(FilePath(cacheFolder));

    private async Task<MediaAsset> Load(string path)
    {
        var bytes = await FileUtility.ReadBytesFromFile(path) ?? throw new FileNotFoundException($"The picture of {Name} is gone.", path);
        Sprite = Sprite.Decode(bytes);
        if (Sprite is not null)
            return this;

        // Left in place, it would count as cached and never be downloaded again.
        await FileUtility.DeleteFile(path);
        throw new InvalidDataException($"The picture of {Name} cannot be read.");
    }
}
