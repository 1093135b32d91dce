using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Pellora.Engine;

/// <summary>File writes that leave either the old contents or the new, whenever the process dies or the power goes.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        Directory.CreateDirectory(folder);
        var unfinished = path + ".tmp";
        try
        {
            using (var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(unfinished, path, overwrite: true);
            FlushFolder(folder);
        }
        finally
        {
            if (File.Exists(unfinished))
                File.Delete(unfinished);
        }
    }

    /// <summary>Moves an unreadable file out of the way without losing it, under a name that says when, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var now = Application.Current?.Clock.UtcNow ?? TimeProvider.System.GetUtcNow().UtcDateTime;
        var stem = $"{path}.corrupt-{now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{stem}-{number}";
        File.Move(path, aside);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(aside)) ?? ".");
        return aside;
    }

    // A renamed file is only safe once its folder is on the disk too. Windows keeps that with the file itself.
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, flags: 0);
        if (handle < 0)
            return;
        _ = Fsync(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
