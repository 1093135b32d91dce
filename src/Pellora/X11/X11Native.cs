using System.Runtime.InteropServices;

namespace Pellora.X11;

/// <summary>The few Xlib calls that resting on the display connection needs, and the descriptor calls behind the rest.</summary>
internal static unsafe partial class X11Native
{
    public const string Library = "libX11.so.6";

    // How XEventsQueued counts: only what Xlib has already read, without touching the connection.
    public const int QueuedAlready = 0;

    public const short Readable = 0x1;
    public const short Failed = 0x8;
    public const short HungUp = 0x10;
    public const short NotOpen = 0x20;

    public const int Interrupted = 4;
    public const int WouldBlock = 11;

    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    [LibraryImport(Library, EntryPoint = "XConnectionNumber")]
    public static partial int ConnectionNumber(nint display);

    [LibraryImport(Library, EntryPoint = "XEventsQueued")]
    public static partial int EventsQueued(nint display, int mode);

    [LibraryImport(Library, EntryPoint = "XFlush")]
    public static partial int Flush(nint display);

    [LibraryImport(Library, EntryPoint = "XNextRequest")]
    public static partial nuint NextRequest(nint display);

    [LibraryImport(Library, EntryPoint = "XLastKnownRequestProcessed")]
    public static partial nuint LastKnownRequestProcessed(nint display);

    [LibraryImport("libc", EntryPoint = "eventfd", SetLastError = true)]
    public static partial int CreateEventFile(uint initial, int flags);

    [LibraryImport("libc", EntryPoint = "poll", SetLastError = true)]
    public static partial int Poll(PollFile* files, nuint count, int milliseconds);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    public static partial nint Read(int file, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    public static partial nint Write(int file, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int file);

    /// <summary>One descriptor that poll watches, and what it found there.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PollFile
    {
        public int File;
        public short Events;
        public short Found;
    }
}
