using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Pellora.Engine;

/// <summary>
/// Memory of its own, straight from the system, which goes back to it whole when let go: freed into the heap, as Skia's own
/// pixels would be, it would stay the process's. On Linux it is a private mapping of no file, whose pages cost far less to
/// touch and to give back than those of a shared file; elsewhere a mapping of a file of no name. Whoever takes it writes every
/// page at once, so on Linux the pages come with the mapping, in one call, rather than each at its first touch.
/// </summary>
internal sealed unsafe partial class OwnPages : IDisposable
{
    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;
    private const int Populated = 0x8000;

    private readonly MemoryMappedFile? _file;
    private readonly MemoryMappedViewAccessor? _view;
    private readonly nuint _bytes;
    private byte* _start;

    public OwnPages(long bytes)
    {
        _bytes = (nuint)Math.Max(1, bytes);
        if (OperatingSystem.IsLinux())
        {
            var start = Map(0, _bytes, ReadAndWrite, PrivateAndAnonymous | Populated, -1, 0);
            if (start == -1)
                throw new OutOfMemoryException($"The system gave no {bytes} bytes of memory: error {Marshal.GetLastPInvokeError()}.");
            _start = (byte*)start;
            return;
        }
        _file = MemoryMappedFile.CreateNew(null, bytes);
        _view = _file.CreateViewAccessor(0, bytes);
        _start = (byte*)_view.SafeMemoryMappedViewHandle.DangerousGetHandle() + _view.PointerOffset;
    }

    public nint Start => (nint)_start;

    public void Dispose()
    {
        if (_start is null)
            return;
        if (_file is null)
            _ = Unmap((nint)_start, _bytes);
        _view?.Dispose();
        _file?.Dispose();
        _start = null;
    }

    [LibraryImport("libc", EntryPoint = "mmap", SetLastError = true)]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, long offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
