using System.Collections.Concurrent;

namespace Pellora.Engine;

/// <summary>The files shipped with the game, by path without extension. Read-only, so applications and threads can share one.</summary>
public sealed class Resources(string folder)
{
    private static readonly string[] TextExtensions = [".json", ".txt", ""];
    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg"];

    private readonly ConcurrentDictionary<string, Sprite?> _sprites = new();

    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public string? FindText(string path) => Locate(path, TextExtensions) is { } file ? File.ReadAllText(file) : null;

    public string Text(string path) => FindText(path) ?? throw new FileNotFoundException($"The resource {path} is missing from {Folder}.");

    /// <summary>The file that holds a resource, for naming it when it turns out to be damaged.</summary>
    public string FileOf(string path) => Locate(path, TextExtensions) ?? Locate(path, PictureExtensions) ?? Path.Join(Folder, path);

    /// <summary>A picture, or null when it is missing. A damaged one is told and found missing, but only while a game runs.</summary>
    public Sprite? FindSprite(string path)
    {
        try
        {
            return LoadOnce(path);
        }
        catch (DamagedContentException damage) when (Application.Current is { } app)
        {
            app.TellDamaged(damage);
            return null;
        }
    }

    /// <summary>A picture that the game relies on: a missing or damaged one is logged and draws nothing.</summary>
    public Sprite Sprite(string path)
    {
        try
        {
            if (LoadOnce(path) is { } sprite)
                return sprite;
            App.Log.Write(LogType.Error, "Missing picture: " + path);
        }
        catch (DamagedContentException damage)
        {
            App.Log.Write(LogType.Error, damage.Message);
            App.Current.TellDamaged(damage);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            App.Log.Write(LogType.Error, exception.Message);
        }
        return Engine.Sprite.Empty;
    }

    /// <summary>The paths of the resources directly in a folder, in ordinal order.</summary>
    public IReadOnlyList<string> List(string path) => Inside(path) is { } directory && Directory.Exists(directory)
        ? [.. Directory.GetFiles(directory).Select(file => $"{path}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal)]
        : [];

    // A damaged picture is not kept, so that each game that asks for it hears of it.
    private Sprite? LoadOnce(string path) => _sprites.TryGetValue(path, out var known) ? known : _sprites.GetOrAdd(path, LoadSprite);

    private Sprite? LoadSprite(string path)
    {
        if (Locate(path, PictureExtensions) is not { } file)
            return null;
        try
        {
            return file.EndsWith(".svg", StringComparison.Ordinal)
                ? Engine.Sprite.FromSvg(File.ReadAllText(file), path)
                : Engine.Sprite.Decode(File.ReadAllBytes(file), path);
        }
        catch (InvalidDataException exception)
        {
            throw new DamagedContentException(file, exception);
        }
    }

    private string? Locate(string path, string[] extensions) =>
        Inside(path) is { } stem ? extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists) : null;

    // Paths are sometimes built from server texts, so none may leave the folder.
    private string? Inside(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(Path.Join(Folder, path));
        return full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
