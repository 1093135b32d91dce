namespace Zarvo.Kelvo.Core;

/// <summary>
/// Whole-file operations. The files are small, so each runs on the main thread in the next frame: callers never wait on
/// a thread that the engine's clock knows nothing of. Writes replace a file whole or not at all.
/// </summary>
public static class FileUtility
{
    public static bool FileExists(string? localPath) => File.Exists(localPath);

    public static void CheckAndCreateDirectory(string localPath) => Directory.CreateDirectory(localPath);

    public static List<string> DirectoryFileList(string localPath) => [.. Directory.EnumerateFiles(localPath)];

    /// <summary>Whether a name from outside stays inside the folder that it is joined to.</summary>
    public static bool IsPlainName(string? name) => name is not (null or "" or "." or "..") && !name.AsSpan().ContainsAny("/\\:\0");

    public static string RequirePlainName(string name) =>
        IsPlainName(name) ? name : throw new ArgumentException($"\"{name}\" is not a plain file name.");

    public static Task<string?> ReadTextFromFile(string localPath) => Read(localPath, File.ReadAllText);

    public static Task<byte[]?> ReadBytesFromFile(string localPath) => Read(localPath, File.ReadAllBytes);

    public static async Task WriteTextToFile(string localPath, string text)
    {
        await App.Clock.NextFrame();
        AtomicFile.WriteAllText(localPath, text);
    }

    public static async Task WriteBytesToFile(string localPath, byte[] bytes)
    {
        await App.Clock.NextFrame();
        AtomicFile.WriteAllBytes(localPath, bytes);
    }

    public static async Task DeleteFile(string localPath)
    {
        if (!FileExists(localPath))
            return;

        await App.Clock.NextFrame();
        File.Delete(localPath);
    }

    private static async Task<T?> Read<T>(string localPath, Func<string, T> read) where T : class
    {
        if (!FileExists(localPath))
            return null;

        await App.Clock.NextFrame();
        return read(localPath);
    }
}
