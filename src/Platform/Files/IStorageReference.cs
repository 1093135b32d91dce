namespace Pellora.Platform;

/// <summary>A path in a bucket, whether or not an object is there.</summary>
public interface IStorageReference
{
    IStorageReference Child(string path);

    Task<Uri> GetDownloadUrlAsync();

    /// <summary>Fails for an object larger than <paramref name="maxSize"/> bytes.</summary>
    Task<byte[]> GetBytesAsync(long maxSize);

    Task<StorageMetadata> GetMetadataAsync();
}

/// <summary>What the storage knows of an object without downloading it.</summary>
public sealed record StorageMetadata(string Md5Hash, DateTime UpdatedTime);
