namespace Pellora.Testing;

/// <summary>A copy of the shipped content in which one file holds other bytes, as a bad disk or a broken update would leave it.</summary>
public sealed class DamagedContent : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <param name="path">The file's path under the content folder, with its extension.</param>
    /// <param name="damage">Turns the file's text into what is found instead.</param>
    public DamagedContent(string path, Func<string, string> damage)
    {
        foreach (var file in Directory.GetFiles(Repository.Content.Folder, "*", SearchOption.AllDirectories))
        {
            var copy = _folder.Combine(Path.GetRelativePath(Repository.Content.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        File.WriteAllText(_folder.Combine(path), damage(File.ReadAllText(_folder.Combine(path))));
        Resources = new Resources(_folder.Path);
    }

    public Resources Resources { get; }

    /// <summary>The first half of a text, as an interrupted copy leaves it.</summary>
    public static string Truncated(string text) => text[..(text.Length / 2)];

    public void Dispose() => _folder.Dispose();
}
