namespace Pellora.Platform;

/// <summary>The hosted file storage.</summary>
public interface IFileStorage
{
    IStorageReference GetReferenceFromUrl(string bucketAddress);
}
