using System.Runtime.InteropServices;

namespace Pellora.Wayland;

/// <summary>The few Wayland client calls that showing plain pixels needs.</summary>
internal static unsafe partial class WaylandNative
{
    public const string Library = "libwayland-client.so.0";

    public const uint DestroyFlag = 1;

    // Request and event numbers, in the order the core protocol declares them.
    public const uint DisplayGetRegistry = 1;
    public const uint RegistryBind = 0;
    public const uint ShmCreatePool = 0;
    public const uint ShmPoolCreateBuffer = 0;
    public const uint ShmPoolDestroy = 1;
    public const uint BufferDestroy = 0;
    public const uint SurfaceAttach = 1;
    public const uint SurfaceDamage = 2;
    public const uint SurfaceFrame = 3;
    public const uint SurfaceCommit = 6;
    public const uint SurfaceDamageBuffer = 9;

    // The first surface version that takes damage in buffer pixels.
    public const uint DamageBufferVersion = 4;

    public const uint FormatXrgb8888 = 1;

    [LibraryImport(Library, EntryPoint = "wl_proxy_marshal_array_flags")]
    public static partial nint MarshalArray(nint proxy, uint opcode, nint newInterface, uint version, uint flags, long* arguments);

    [LibraryImport(Library, EntryPoint = "wl_proxy_add_listener")]
    public static partial int AddListener(nint proxy, nint* implementation, nint data);

    [LibraryImport(Library, EntryPoint = "wl_proxy_destroy")]
    public static partial void Destroy(nint proxy);

    [LibraryImport(Library, EntryPoint = "wl_proxy_get_version")]
    public static partial uint VersionOf(nint proxy);

    [LibraryImport(Library, EntryPoint = "wl_proxy_create_wrapper")]
    public static partial nint CreateWrapper(nint proxy);

    [LibraryImport(Library, EntryPoint = "wl_proxy_wrapper_destroy")]
    public static partial void DestroyWrapper(nint wrapper);

    [LibraryImport(Library, EntryPoint = "wl_proxy_set_queue")]
    public static partial void SetQueue(nint proxy, nint queue);

    [LibraryImport(Library, EntryPoint = "wl_display_create_queue")]
    public static partial nint CreateQueue(nint display);

    [LibraryImport(Library, EntryPoint = "wl_event_queue_destroy")]
    public static partial void DestroyQueue(nint queue);

    [LibraryImport(Library, EntryPoint = "wl_display_roundtrip_queue")]
    public static partial int Roundtrip(nint display, nint queue);

    [LibraryImport(Library, EntryPoint = "wl_display_flush", SetLastError = true)]
    public static partial int Flush(nint display);

    [LibraryImport(Library, EntryPoint = "wl_display_get_fd")]
    public static partial int DescriptorOf(nint display);

    /// <summary>0 once this thread is counted among the connection's readers; -1 while the default queue holds events not yet handled.</summary>
    [LibraryImport(Library, EntryPoint = "wl_display_prepare_read")]
    public static partial int PrepareRead(nint display);

    /// <summary>As <see cref="PrepareRead(nint)"/>, for another queue.</summary>
    [LibraryImport(Library, EntryPoint = "wl_display_prepare_read_queue")]
    public static partial int PrepareRead(nint display, nint queue);

    [LibraryImport(Library, EntryPoint = "wl_display_cancel_read")]
    public static partial void CancelRead(nint display);

    [LibraryImport(Library, EntryPoint = "wl_display_read_events")]
    public static partial int ReadEvents(nint display);

    [LibraryImport(Library, EntryPoint = "wl_display_dispatch_queue_pending")]
    public static partial int DispatchPending(nint display, nint queue);

    /// <summary>Sends a request to an object of the version given, making the new object it names when the interface is given.</summary>
    public static nint Create(nint proxy, uint opcode, nint newInterface, uint version, ReadOnlySpan<long> arguments, uint flags = 0)
    {
        // Each argument fills one slot of the library's eight-byte argument union, which the library writes the new object into.
        var slots = stackalloc long[Math.Max(arguments.Length, 1)];
        arguments.CopyTo(new Span<long>(slots, arguments.Length));
        return MarshalArray(proxy, opcode, newInterface, version, flags, slots);
    }
}
