using System.Runtime.InteropServices;

namespace Pellora.Engine;

/// <summary>
/// Says whether a file in a folder, or any whose name begins the same, may have changed since the last look: a look that finds
/// nothing touches neither the disk nor the file's name. Where the system cannot watch the folder (it is missing, or the watches
/// ran out), every look says it may have.
/// </summary>
public sealed partial class FolderWatch : IDisposable
{
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int TryAgain = 11;

    // Writes, a change of times or rights, and a name that comes or goes, by the file's own name or by another moved onto it.
    private const uint Changes = 0x2 | 0x4 | 0x8 | 0x40 | 0x80 | 0x100 | 0x200;

    // The folder itself went or moved, the watch ended, or events were lost.
    private const uint WatchEnded = 0x400 | 0x800 | 0x8000 | 0x4000;

    private const int HeaderBytes = 16;

    private readonly string _folder;
    private readonly byte[] _prefix;
    private readonly byte[] _events = new byte[4096];
    private int _file = -1;
    private bool _isWatching;

    public FolderWatch(string folder, string namePrefix)
    {
        _folder = folder;
        _prefix = System.Text.Encoding.UTF8.GetBytes(namePrefix);
        if (OperatingSystem.IsLinux())
            _file = Initialize(NonBlocking | CloseOnExec);
    }

    /// <summary>Whether a matching file may have changed since the last look; true at the first.</summary>
    public bool HasChanged()
    {
        if (_file < 0)
            return true;
        if (!_isWatching)
        {
            // A folder that is made later is watched from then on; what was there before the watch counts as a change.
            _isWatching = AddWatch(_file, _folder, Changes) >= 0;
            Drain();
            return true;
        }
        return Drain();
    }

    public void Dispose()
    {
        if (_file >= 0)
            _ = Close(_file);
        _file = -1;
    }

    private bool Drain()
    {
        var hasChanged = false;
        while (true)
        {
            var read = (int)Read(_file, _events, _events.Length);
            if (read <= 0)
            {
                // Anything but an empty queue leaves the watch in doubt.
                if (read < 0 && Marshal.GetLastPInvokeError() != TryAgain)
                    (_isWatching, hasChanged) = (false, true);
                return hasChanged;
            }
            for (var at = 0; at + HeaderBytes <= read; at += HeaderBytes + BitConverter.ToInt32(_events, at + 12))
            {
                var mask = BitConverter.ToUInt32(_events, at + 4);
                var length = BitConverter.ToInt32(_events, at + 12);
                if ((mask & WatchEnded) != 0)
                    (_isWatching, hasChanged) = (false, true);
                else if ((mask & Changes) != 0 && Matches(_events.AsSpan(at + HeaderBytes, Math.Min(length, read - at - HeaderBytes))))
                    hasChanged = true;
            }
        }
    }

    private bool Matches(ReadOnlySpan<byte> name) => name.StartsWith(_prefix);

    [LibraryImport("libc", EntryPoint = "inotify_init1", SetLastError = true)]
    private static partial int Initialize(int flags);

    [LibraryImport("libc", EntryPoint = "inotify_add_watch", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int AddWatch(int file, string path, uint mask);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    private static partial nint Read(int file, byte[] buffer, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
