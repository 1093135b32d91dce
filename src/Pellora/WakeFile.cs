using System.Runtime.InteropServices;
using static Pellora.LibC;

namespace Pellora;

/// <summary>A descriptor that turns readable when the main thread's rest is to end, for a rest that watches descriptors.</summary>
public sealed unsafe class WakeFile : IDisposable
{
    private readonly Lock _gate = new();
    private int _file;
    private int _isPending;

    /// <summary>Throws <see cref="IOException"/> when the system has no such descriptor to give.</summary>
    public WakeFile()
    {
        _file = CreateEventFile(0, NonBlocking | CloseOnExec);
        if (_file < 0)
            throw new IOException("no wake-up descriptor could be made: " + Marshal.GetLastPInvokeErrorMessage());
    }

    public int File => _file;

    /// <summary>Makes the descriptor readable. Safe from any thread: wake-ups that come before the next <see cref="Take"/> are one.</summary>
    public void Wake()
    {
        if (Interlocked.Exchange(ref _isPending, 1) == 1)
            return;
        lock (_gate)
        {
            ulong one = 1;
            if (_file < 0 || Write(_file, &one, sizeof(ulong)) != sizeof(ulong))
                Volatile.Write(ref _isPending, 0);
        }
    }

    /// <summary>Takes the wake-up that made the descriptor readable.</summary>
    public void Take()
    {
        ulong count;
        _ = Read(_file, &count, sizeof(ulong));
        Volatile.Write(ref _isPending, 0);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_file >= 0)
                Close(_file);
            _file = -1;
        }
    }
}
