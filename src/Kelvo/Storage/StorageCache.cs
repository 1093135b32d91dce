/*
 * Maps each key to the hash and times of its local copy, and tracks in IsDirty whether the map has
 * changed since it was last marked clean. It touches no files itself: callers delete the pictures
 * and save the map.
 */
using System.Text.Json.Serialization;

namespace Zarvo.Kelvo.Storage;

/// <summary>What is known of each local copy of a stored file, as kept in the cache file.</summary>
public sealed class StorageCache
{
    private const int MaxCacheSize = 100;

    public int Version { get; init; }

    /// <summary>
    /// A null in the cache file becomes an empty map, so the methods below need no null check.
    /// </summary>
    public Dictionary<string, Data> CachedData { get; init => field = value ?? []; } = [];

    [JsonIgnore]
    public bool IsDirty { get; private set; }

    public bool ContainsData(string key) => CachedData.ContainsKey(key);

    /// <summary>
    /// An unknown key yields a null hash, which matches no real one, so the answer is false.
    /// </summary>
    public bool HasValidData(string key, string md5) => CachedData.GetValueOrDefault(key)?.Md5Hash == md5;

    /// <summary>
    /// An unknown key is ignored rather than added, since there is no hash to record for it.
    /// </summary>
    public void AccessData(string key)
    {
        if (CachedData.GetValueOrDefault(key) is { } data)
            Store(key, data with { LastAccessedTime = TimeUtility.TimeNow() });
    }

    public void AddOrUpdateData(string key, DateTime updatedTime, string md5) =>
        Store(key, new Data(md5, updatedTime, updatedTime, TimeUtility.TimeNow()));

    /// <summary>
    /// The |= keeps an earlier change marked when this key turns out to be absent.
    /// </summary>
    public void DeleteData(string key) => IsDirty |= CachedData.Remove(key);

    /// <summary>The keys beyond the hundred most recently used.</summary>
    public List<string> DataToPurge() =>
        [.. CachedData.OrderByDescending(entry => entry.Value.LastAccessedTime).Skip(MaxCacheSize).Select(entry => entry.Key)];

    public List<string> AllFilenames() => [.. CachedData.Keys];

    public void MarkClean() => IsDirty = false;

    private void Store(string key, Data data)
    {
        CachedData[key] = data;
        IsDirty = true;
    }

    public sealed record Data(string Md5Hash, DateTime UpdatedTime, DateTime LastAccessedTime, DateTime SavedTime);
}
