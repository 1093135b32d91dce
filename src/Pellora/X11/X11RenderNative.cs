/*
 * Binds the RENDER extension's XCB calls, with the constants for reading its format list. Queries
 * come in pairs: the first call returns a cookie at once, and the reply call waits for the answer
 * to that cookie. A picture wraps a drawable in a format found in that list, and compositing then
 * works on pictures, not drawables.
 */
using System.Runtime.InteropServices;

namespace Pellora.X11;

/// <summary>The XCB calls of the X server's picture compositing that laying a fade's steps in the server needs.</summary>
internal static unsafe partial class X11RenderNative
{
    public const string XcbRender = "libxcb-render.so.0";

    public const byte OperationSource = 1;
    public const byte OperationOver = 3;
    public const byte DirectFormat = 1;

    // The bytes before the first picture format in the reply that lists them, and those of each part after.
    public const int FormatsHeader = 32;
    /// <summary>
    /// Formats lie back to back, so the third starts at 32 + 2 * 28 = 88 and, after ten, the
    /// screens start at 312. Each screen is followed by its depths, and each depth by its visuals,
    /// so the counts must be walked in order.
    /// </summary>
    public const int FormatBytes = 28;
    public const int ScreenBytes = 8;
    public const int DepthBytes = 8;
    public const int VisualBytes = 8;

    /// <summary>
    /// Channels run from 0 to 65535 and are premultiplied: half-opaque white is about 32768 in all
    /// four.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RenderColor
    {
        public ushort Red;
        public ushort Green;
        public ushort Blue;
        public ushort Alpha;
    }

    /// <summary>
    /// The format list names visuals by number, whereas Xlib hands out a pointer, so this bridges
    /// the two.
    /// </summary>
    [LibraryImport(X11PresenterNative.Xlib, EntryPoint = "XVisualIDFromVisual")]
    public static partial nuint VisualId(nint visual);

    [LibraryImport(XcbRender, EntryPoint = "xcb_render_query_version")]
    public static partial uint QueryVersion(nint connection, uint major, uint minor);

    [LibraryImport(XcbRender, EntryPoint = "xcb_render_query_version_reply")]
    public static partial X11PresentNative.VersionReply* QueryVersionReply(nint connection, uint cookie, void** error);

    [LibraryImport(XcbRender, EntryPoint = "xcb_render_query_pict_formats")]
    public static partial uint QueryFormats(nint connection);

    [LibraryImport(XcbRender, EntryPoint = "xcb_render_query_pict_formats_reply")]
    public static partial byte* QueryFormatsReply(nint connection, uint cookie, void** error);

    /// <summary>
    /// The caller picks the picture's id beforehand. An error is kept for whoever checks this
    /// cookie; the unchecked form reports it among the events.
    /// </summary>
    [LibraryImport(XcbRender, EntryPoint = "xcb_render_create_picture_checked")]
    public static partial uint CreatePictureChecked(nint connection, uint picture, uint drawable, uint format, uint mask, void* values);

    [LibraryImport(XcbRender, EntryPoint = "xcb_render_create_picture")]
    public static partial uint CreatePicture(nint connection, uint picture, uint drawable, uint format, uint mask, void* values);

    [LibraryImport(XcbRender, EntryPoint = "xcb_render_free_picture")]
    public static partial uint FreePicture(nint connection, uint picture);

    [LibraryImport(XcbRender, EntryPoint = "xcb_render_create_solid_fill")]
    public static partial uint CreateSolidFill(nint connection, uint picture, RenderColor color);

    /// <summary>
    /// The source pixel at sourceX, sourceY lands on targetX, targetY. A mask of 0 means none;
    /// otherwise its alpha scales the source first.
    /// </summary>
    [LibraryImport(XcbRender, EntryPoint = "xcb_render_composite")]
    public static partial uint Composite(nint connection, byte operation, uint source, uint mask, uint target, short sourceX, short sourceY,
        short maskX, short maskY, short targetX, short targetY, ushort width, ushort height);
}
