/*
 * Loads and saves the cache file and performs the two steps that keep one banner current.
 * TryDownloadData makes sure that a local copy exists, and AddOrCleanData then compares the
 * recorded hash with the storage's metadata. Both steps log their exceptions and return a result
 * instead of throwing, so one bad banner does not stop the others in a batch. A changed file takes
 * two passes: the first deletes the old copy, the second downloads the new one.
 */
using System.Text.Json;

namespace Zarvo.Kelvo.Storage;

/// <summary>The steps of keeping one stored file: download it, then compare it with what the storage holds.</summary>
public static class StorageHelper
{
    public const long MaxDownloadSize = 5 * 1024 * 1024;

    private static readonly JsonSerializerOptions Indented = new(Json.Options) { WriteIndented = true };

    /// <summary>Everything in the cache can be fetched again, so an unreadable cache file is set aside and never stops the game.</summary>
    public static async Task<StorageCache> LoadStorageCache(string localPath)
    {
        var text = await FileUtility.ReadTextFromFile(localPath);
        try
        {
            // A missing or blank file, and one that holds the JSON value null, all give an empty
            // cache.
            return (string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, Json.TypeOf<StorageCache>(Json.Options))) ?? new();
        }
        catch (JsonException exception)
        {
            // The file is moved while this message is being built, so removing the log line would
            // also remove the move.
            TLog.Warning($"The storage cache cannot be read and was moved to {AtomicFile.SetAside(localPath)}: {exception.Message}");
            return new();
        }
    }

    public static Task SaveStorageCache(string localPath, StorageCache cache) =>
        FileUtility.WriteTextToFile(localPath, JsonSerializer.Serialize(cache, Json.TypeOf<StorageCache>(Indented)));

    public static async Task<DownloadResult> TryDownloadData(SponsorBannerData banner, IStorageReference root, StorageCache cache)
    {
        try
        {
            // Inside the try because LocalPath throws for a key that is not a plain name; such a
            // banner then yields a failed result.
            var localPath = StorageService.LocalPath(banner.Type);
            var reference = root.Child(banner.ImageUrl);
            // Both the entry and the file must exist to skip the download. An entry whose picture
            // has vanished is therefore fetched again.
            if (!cache.ContainsData(banner.Type) || !FileUtility.FileExists(localPath))
            {
                await reference.GetDownloadUrlAsync();
                await FileUtility.WriteBytesToFile(localPath, await reference.GetBytesAsync(MaxDownloadSize));
            }

            return new(banner, reference);
        }
        catch (Exception exception)
        {
            TLog.Error("Exception downloading file: " + exception.Message);
            return new(banner, null);
        }
    }

    public static async Task<MetadataResult> AddOrCleanData(DownloadResult download, StorageCache cache)
    {
        var unchanged = new MetadataResult(download.Data, HasUpdated: false, HasDeleted: false);
        // The download failed, so there is nothing to compare, and any existing entry and file are
        // left alone.
        if (download.StorageRef is not { } reference)
            return unchanged;

        try
        {
            var key = download.Data.Type;
            var metadata = await reference.GetMetadataAsync();
            if (cache.HasValidData(key, metadata.Md5Hash))
                return unchanged;

            // The key is known but its hash differs, say "a1" here and "b2" in the storage.
            // Dropping the entry makes the next pass download the picture and record "b2".
            if (cache.ContainsData(key))
            {
                TLog.Info("Deleting File: " + key);
                // The entry goes before the file, so if deleting the file fails, the next refresh
                // still downloads it again.
                cache.DeleteData(key);
                await FileUtility.DeleteFile(StorageService.LocalPath(key));
                return unchanged with { HasDeleted = true };
            }

            TLog.Info($"Adding File: {key} {metadata.UpdatedTime}");
            cache.AddOrUpdateData(key, metadata.UpdatedTime, metadata.Md5Hash);
            return unchanged with { HasUpdated = true };
        }
        catch (Exception exception)
        {
            TLog.Error("Exception checking file metadata: " + exception.Message);
            return unchanged;
        }
    }

    public sealed record DownloadResult(SponsorBannerData Data, IStorageReference? StorageRef)
    {
        public bool Success => StorageRef is not null;
    }

    public sealed record MetadataResult(SponsorBannerData Data, bool HasUpdated, bool HasDeleted);
}
