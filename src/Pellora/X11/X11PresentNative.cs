/*
 * Binds XCB functions, the constants they take and the structs they fill, so that X11LookServer
 * and X11LookStaging can talk to the X server over Xlib's own connection. ConnectionOf turns the
 * Xlib display into the connection that the other calls take first. Most requests return at once
 * with a cookie, which RequestCheck or a reply call later trades for the outcome, waiting for the
 * server if need be. Requests may sit in XCB's buffer until Flush or such a wait sends them.
 * Replies, errors and polled events are allocated by XCB and freed by the caller, but
 * ExtensionData's result stays XCB's.
 */
using System.Runtime.InteropServices;

namespace Pellora.X11;

/// <summary>
/// The XCB calls that queuing pictures in the X server for later frames of the display needs, on the connection that Xlib
/// shares with XCB.
/// </summary>
internal static unsafe partial class X11PresentNative
{
    public const string XlibXcb = "libX11-xcb.so.1";
    public const string Xcb = "libxcb.so.1";
    /// <summary>
    /// The extension libraries are also opened by name in X11LookServer, which looks up the
    /// exported extension descriptions in them.
    /// </summary>
    public const string XcbPresent = "libxcb-present.so.0";
    public const string XcbFixes = "libxcb-xfixes.so.0";
    public const string XcbShm = "libxcb-shm.so.0";

    public const uint OptionCopy = 2;
    /// <summary>
    /// The bit for CompleteNotify: 1 &lt;&lt; 1 = 2.
    /// </summary>
    public const uint CompleteNotifyMask = 2;
    public const ushort CompleteNotify = 1;

    /// <summary>
    /// Serves both version queries, as the Present and XFixes replies start alike: eight bytes of
    /// header, then the two numbers.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct VersionReply
    {
        public byte ResponseType;
        public byte Pad;
        public ushort Sequence;
        public uint Length;
        public uint Major;
        public uint Minor;
    }

    // What XCB learnt of an extension: whether the server offers it, and its numbers.
    [StructLayout(LayoutKind.Sequential)]
    public struct ExtensionReply
    {
        public byte ResponseType;
        public byte Pad;
        public ushort Sequence;
        public uint Length;
        public byte IsPresent;
        public byte MajorOpcode;
        public byte FirstEvent;
        public byte FirstError;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Rectangle
    {
        public short X;
        public short Y;
        public ushort Width;
        public ushort Height;
    }

    // Laid out packed, as XCB reads it off the wire.
    [StructLayout(LayoutKind.Explicit)]
    public struct CompleteEvent
    {
        /// <summary>
        /// Follows the eight bytes of type, extension, sequence and length.
        /// </summary>
        [FieldOffset(8)]
        public ushort EventType;

        /// <summary>
        /// In microseconds: TimeOf divides it by a million to get seconds.
        /// </summary>
        [FieldOffset(24)]
        public ulong Ust;

        /// <summary>
        /// XCB inserts its own four-byte full sequence number at byte 32, right after Ust, so this
        /// starts at 36. Sequential layout would align it to 40 and read a wrong frame count.
        /// </summary>
        [FieldOffset(36)]
        public ulong Msc;
    }

    [LibraryImport(XlibXcb, EntryPoint = "XGetXCBConnection")]
    public static partial nint ConnectionOf(nint display);

    /// <summary>
    /// Only reserves a number on the client's side; nothing exists in the server until a create
    /// request uses it.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_generate_id")]
    public static partial uint GenerateId(nint connection);

    [LibraryImport(Xcb, EntryPoint = "xcb_flush")]
    public static partial int Flush(nint connection);

    /// <summary>
    /// Null means the request succeeded. Takes cookies of the Checked calls only, as other
    /// requests' errors arrive among the events.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_request_check")]
    public static partial void* RequestCheck(nint connection, uint cookie);

    [LibraryImport(Xcb, EntryPoint = "xcb_create_pixmap_checked")]
    public static partial uint CreatePixmapChecked(nint connection, byte depth, uint pixmap, uint drawable, ushort width, ushort height);

    [LibraryImport(Xcb, EntryPoint = "xcb_create_pixmap")]
    public static partial uint CreatePixmap(nint connection, byte depth, uint pixmap, uint drawable, ushort width, ushort height);

    [LibraryImport(Xcb, EntryPoint = "xcb_free_pixmap")]
    public static partial uint FreePixmap(nint connection, uint pixmap);

    [LibraryImport(Xcb, EntryPoint = "xcb_create_gc_checked")]
    public static partial uint CreateGCChecked(nint connection, uint gc, uint drawable, uint mask, uint* values);

    [LibraryImport(Xcb, EntryPoint = "xcb_free_gc")]
    public static partial uint FreeGC(nint connection, uint gc);

    /// <summary>
    /// Counted in four-byte words: 65535 words are 262140 bytes, which less the 28 of the header
    /// leaves room for 255 rows of 1024 bytes.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_get_maximum_request_length")]
    public static partial uint MostRequestWords(nint connection);

    /// <summary>
    /// XCB has written or copied the pixels by the time this returns, so they need to stay pinned
    /// only during the call.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_put_image")]
    public static partial uint PutImage(nint connection, byte format, uint drawable, uint gc, ushort width, ushort height, short x, short y, byte leftPad, byte depth, uint length, byte* data);

    [LibraryImport(Xcb, EntryPoint = "xcb_get_extension_data")]
    public static partial ExtensionReply* ExtensionData(nint connection, nint extension);

    /// <summary>
    /// Sends the query without waiting, so that several extensions share one round trip before
    /// ExtensionData reads the answers.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_prefetch_extension_data")]
    public static partial void PrefetchExtensionData(nint connection, nint extension);

    /// <summary>
    /// Used for its round trip, not its answer: the reply shows that the server has handled the
    /// requests before it.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_get_input_focus")]
    public static partial uint GetInputFocus(nint connection);

    [LibraryImport(Xcb, EntryPoint = "xcb_get_input_focus_reply")]
    public static partial void* GetInputFocusReply(nint connection, uint cookie, void** error);

    /// <summary>
    /// Must come before SelectInput with the same id, or the event could land in the ordinary
    /// queue. XCB may write to the stamp until the queue is unregistered.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_register_for_special_xge")]
    public static partial nint RegisterForSpecial(nint connection, nint extension, uint eventId, uint* stamp);

    [LibraryImport(Xcb, EntryPoint = "xcb_unregister_for_special_event")]
    public static partial void UnregisterForSpecial(nint connection, nint special);

    /// <summary>
    /// Returns null when no event is there, without waiting for one.
    /// </summary>
    [LibraryImport(Xcb, EntryPoint = "xcb_poll_for_special_event")]
    public static partial CompleteEvent* PollForSpecial(nint connection, nint special);

    [LibraryImport(XcbPresent, EntryPoint = "xcb_present_query_version")]
    public static partial uint QueryPresentVersion(nint connection, uint major, uint minor);

    [LibraryImport(XcbPresent, EntryPoint = "xcb_present_query_version_reply")]
    public static partial VersionReply* QueryPresentVersionReply(nint connection, uint cookie, void** error);

    /// <summary>
    /// A mask of 0 ends the selection made under the same event id.
    /// </summary>
    [LibraryImport(XcbPresent, EntryPoint = "xcb_present_select_input")]
    public static partial uint SelectInput(nint connection, uint eventId, uint window, uint mask);

    /// <summary>
    /// With target, divisor and remainder all 0, the server reports the current frame at once.
    /// </summary>
    [LibraryImport(XcbPresent, EntryPoint = "xcb_present_notify_msc")]
    public static partial uint NotifyMsc(nint connection, uint window, uint serial, ulong target, ulong divisor, ulong remainder);

    /// <summary>
    /// With a divisor of 0, a target frame that has already passed is presented as soon as
    /// possible.
    /// </summary>
    [LibraryImport(XcbPresent, EntryPoint = "xcb_present_pixmap")]
    public static partial uint PresentPixmap(nint connection, uint window, uint pixmap, uint serial, uint valid, uint update, short x, short y, uint crtc, uint waitFence, uint idleFence, uint options, ulong target, ulong divisor, ulong remainder, uint notifyCount, void* notifies);

    [LibraryImport(XcbFixes, EntryPoint = "xcb_xfixes_query_version")]
    public static partial uint QueryFixesVersion(nint connection, uint major, uint minor);

    [LibraryImport(XcbFixes, EntryPoint = "xcb_xfixes_query_version_reply")]
    public static partial VersionReply* QueryFixesVersionReply(nint connection, uint cookie, void** error);

    [LibraryImport(XcbFixes, EntryPoint = "xcb_xfixes_create_region_checked")]
    public static partial uint CreateRegionChecked(nint connection, uint region, uint count, Rectangle* rectangles);

    [LibraryImport(XcbFixes, EntryPoint = "xcb_xfixes_destroy_region")]
    public static partial uint DestroyRegion(nint connection, uint region);

    /// <summary>
    /// The id is the system's number for the memory, while segment is the X id that later requests
    /// name.
    /// </summary>
    [LibraryImport(XcbShm, EntryPoint = "xcb_shm_attach_checked")]
    public static partial uint ShmAttachChecked(nint connection, uint segment, uint id, byte isReadOnly);

    [LibraryImport(XcbShm, EntryPoint = "xcb_shm_detach")]
    public static partial uint ShmDetach(nint connection, uint segment);

    /// <summary>
    /// The offset is in bytes from the segment's start. With sendEvent 0 no event tells when the
    /// pixels were read, so X11LookStaging relies on a later round trip.
    /// </summary>
    [LibraryImport(XcbShm, EntryPoint = "xcb_shm_put_image")]
    public static partial uint ShmPutImage(nint connection, uint drawable, uint gc, ushort totalWidth, ushort totalHeight, ushort fromX, ushort fromY, ushort width, ushort height, short toX, short toY, byte depth, byte format, byte sendEvent, uint segment, uint offset);
}
