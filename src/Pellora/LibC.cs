/*
 * Binds the Linux C library functions through which the program maps memory, waits on descriptors
 * and shares segments, with the numbers they take. Nothing here checks a result: callers compare
 * it with the failure value and, where SetLastError is set, read the kept error before another
 * such call replaces it. Descriptors and mappings are plain numbers that no finalizer releases, so
 * WakeFile pairs CreateEventFile with Close and LookSteps pairs Map with Unmap.
 */
using System.Runtime.InteropServices;

namespace Pellora;

/// <summary>The C library's calls behind the window's shared pixels, its rest on descriptors, and memory given back.</summary>
internal static unsafe partial class LibC
{
    public const short Readable = 0x1;
    /// <summary>
    /// Poll reports this, HungUp and NotOpen in Found even when Events did not ask for them.
    /// </summary>
    public const short Failed = 0x8;
    public const short HungUp = 0x10;
    public const short NotOpen = 0x20;

    public const int Interrupted = 4;
    public const int WouldBlock = 11;

    /// <summary>
    /// Lets WakeFile.Take return at once when no wake-up is pending, where its Read would otherwise
    /// block.
    /// </summary>
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    public const int PrivateSegment = 0;
    /// <summary>
    /// Creates the segment (0x200) with mode 0x180, which is octal 600: only the owner may read and
    /// write it.
    /// </summary>
    public const int CreateOwnerOnly = 0x200 | 0x180;
    public const int RemoveSegment = 0;

    [LibraryImport("libc", EntryPoint = "memfd_create", SetLastError = true)]
    public static partial int CreateMemoryFile(byte* name, uint flags);

    [LibraryImport("libc", EntryPoint = "ftruncate", SetLastError = true)]
    public static partial int Truncate(int file, long length);

    /// <summary>
    /// Failure is -1, not null, which LookSteps.Grow tests for before it uses the address.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "mmap", SetLastError = true)]
    public static partial nint Map(nint address, nuint length, int protection, int flags, int file, long offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    public static partial int Unmap(nint address, nuint length);

    [LibraryImport("libc", EntryPoint = "eventfd", SetLastError = true)]
    public static partial int CreateEventFile(uint initial, int flags);

    /// <summary>
    /// A negative time waits without limit and 0 returns at once; a result of 0 means that nothing
    /// happened in time.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "poll", SetLastError = true)]
    public static partial int Poll(PollFile* files, nuint count, int milliseconds);

    [LibraryImport("libc", EntryPoint = "epoll_create1", SetLastError = true)]
    public static partial int CreateWatch(int flags);

    [LibraryImport("libc", EntryPoint = "epoll_ctl", SetLastError = true)]
    public static partial int ControlWatch(int watch, int operation, int file, byte* happening);

    [LibraryImport("libc", EntryPoint = "epoll_wait", SetLastError = true)]
    public static partial int WaitOnWatch(int watch, byte* happenings, int most, int milliseconds);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    public static partial nint Read(int file, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    public static partial nint Write(int file, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int file);

    /// <summary>
    /// The start must lie on a page boundary, so LookSteps rounds its offsets to whole pages first.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "madvise", SetLastError = true)]
    public static partial int Advise(void* start, nuint length, int advice);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    public static partial int TrimHeap(nuint keep);

    [LibraryImport("libc", EntryPoint = "shmget", SetLastError = true)]
    public static partial int GetSegment(int key, nuint size, int flags);

    [LibraryImport("libc", EntryPoint = "shmat", SetLastError = true)]
    public static partial nint AttachSegment(int id, nint address, int flags);

    [LibraryImport("libc", EntryPoint = "shmdt")]
    public static partial int DetachSegment(nint address);

    [LibraryImport("libc", EntryPoint = "shmctl")]
    public static partial int ControlSegment(int id, int command, nint buffer);

    /// <summary>One descriptor that poll watches, and what it found there.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PollFile
    {
        /// <summary>
        /// The fields' order and sizes, 4 + 2 + 2 bytes, must match the system's pollfd.
        /// </summary>
        public int File;
        public short Events;
        public short Found;
    }
}
