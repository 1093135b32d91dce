using System.Runtime.InteropServices;
using static Pellora.LibC;

namespace Pellora;

/// <summary>
/// Descriptors handed to the kernel once, to wait on as poll waits on them: poll looks each one up and hooks onto it again on
/// every rest, which a still window pays for many times a second. Each descriptor reports under a tag of its own.
/// </summary>
public sealed unsafe class DescriptorWatch : IDisposable
{
    private const int Add = 1;

    private int _watch;

    /// <summary>Throws <see cref="IOException"/> when the system gives no watch.</summary>
    public DescriptorWatch()
    {
        _watch = CreateWatch(CloseOnExec);
        if (_watch < 0)
            throw new IOException("no descriptor watch could be made: " + Marshal.GetLastPInvokeErrorMessage());
    }

    // What the kernel reports for a descriptor: its events, then eight bytes of the caller's, packed on x86-64.
    private static int HappeningSize => RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 12 : 16;

    /// <summary>Watches a descriptor for the given events (poll's bits), reported under the tag. Throws <see cref="IOException"/> when it cannot.</summary>
    public void Watch(int file, short events, int tag)
    {
        var happening = stackalloc byte[HappeningSize];
        new Span<byte>(happening, HappeningSize).Clear();
        *(uint*)happening = (ushort)events;
        *(int*)(happening + HappeningSize - sizeof(long)) = tag;
        if (ControlWatch(_watch, Add, file, happening) != 0)
            throw new IOException("descriptor " + file + " cannot be watched: " + Marshal.GetLastPInvokeErrorMessage());
    }

    /// <summary>
    /// Waits as poll would, for up to <paramref name="milliseconds"/>, and fills in what each tag (0 up to the length of
    /// <paramref name="found"/>) reported, in poll's bits. The count of descriptors that reported anything, or -1 with the error
    /// left for <see cref="Marshal.GetLastPInvokeError"/>.
    /// </summary>
    public int Wait(Span<short> found, int milliseconds)
    {
        var happenings = stackalloc byte[HappeningSize * found.Length];
        found.Clear();
        var count = WaitOnWatch(_watch, happenings, found.Length, milliseconds);
        for (var index = 0; index < count; index++)
        {
            var happening = happenings + index * HappeningSize;
            var tag = *(int*)(happening + HappeningSize - sizeof(long));
            if ((uint)tag < (uint)found.Length)
                found[tag] = (short)*(uint*)happening;
        }
        return count;
    }

    public void Dispose()
    {
        if (_watch >= 0)
            Close(_watch);
        _watch = -1;
    }
}
