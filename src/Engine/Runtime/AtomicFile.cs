using System.Text;

namespace Pellora.Engine;

/// <summary>File writes that leave either the old contents or the new, whenever the process dies.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var unfinished = path + ".tmp";
        try
        {
            File.WriteAllBytes(unfinished, bytes);
            File.Move(unfinished, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(unfinished))
                File.Delete(unfinished);
        }
    }

    /// <summary>Moves an unreadable file out of the way without losing it, and says where it went.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".corrupt";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.corrupt{number}";
        File.Move(path, aside);
        return aside;
    }
}
