using System.Runtime.InteropServices;

namespace Pellora.X11;

/// <summary>The few Xlib calls that resting on the display connection needs.</summary>
internal static unsafe partial class X11Native
{
    public const string Library = "libX11.so.6";

    // How XEventsQueued counts: only what Xlib has already read, without touching the connection.
    public const int QueuedAlready = 0;

    // What Xlib has read, after it has taken in what the connection holds: events that another reader brought in among them.
    public const int QueuedAfterReading = 1;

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
}
