/*
 * Binds the native calls and C structures by which shared-memory pixels reach an X window. A
 * caller checks for the extension, attaches a segment, creates images over it and puts boxes from
 * them, then frees the images and detaches the segment. The structures follow the C layouts field
 * by field, with nint and nuint for pointers and C longs, so no field may be moved.
 */
using System.Runtime.InteropServices;

namespace Pellora.X11;

/// <summary>
/// The Xlib and MIT-SHM calls that putting plain pixels in a window needs beside those of <see cref="X11Native"/>.
/// </summary>
internal static unsafe partial class X11PresenterNative
{
    public const string Xlib = X11Native.Library;
    public const string Xext = "libXext.so.6";

    public const int ZPixmap = 2;
    public const int LsbFirst = 0;

    /// <summary>
    /// Xlib allocates these, so the function table that ends the C structure can be left out, but
    /// sizeof is too small to allocate one. On 64 bits RedMask falls at byte 56: seven ints from
    /// byte 24 end at 52, and padding follows.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
        public nint ObjectData;
    }

    /// <summary>
    /// Id, Address and IsReadOnly are set before Attach, which fills in Segment. Images keep a
    /// pointer to this block, so it must outlive their last put.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XShmSegmentInfo
    {
        public nuint Segment;
        public int Id;
        public byte* Address;
        public int IsReadOnly;
    }

    /// <summary>
    /// Xlib writes the whole structure into the caller's variable, so fields that nobody reads must
    /// stay, or the write runs past its end.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XWindowAttributes
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
        public int BorderWidth;
        public int Depth;
        public nint Visual;
        public nuint Root;
        public int Class;
        public int BitGravity;
        public int WindowGravity;
        public int BackingStore;
        public nuint BackingPlanes;
        public nuint BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int IsMapInstalled;
        public int MapState;
        public nint AllEventMasks;
        public nint YourEventMask;
        public nint DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [LibraryImport(Xlib, EntryPoint = "XSync")]
    public static partial int Sync(nint display, int discard);

    [LibraryImport(Xlib, EntryPoint = "XCreateGC")]
    public static partial nint CreateGC(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport(Xlib, EntryPoint = "XSetGraphicsExposures")]
    public static partial int SetGraphicsExposures(nint display, nint gc, int isOn);

    [LibraryImport(Xlib, EntryPoint = "XFreeGC")]
    public static partial int FreeGC(nint display, nint gc);

    [LibraryImport(Xlib, EntryPoint = "XGetWindowAttributes")]
    public static partial int GetWindowAttributes(nint display, nuint window, XWindowAttributes* attributes);

    [LibraryImport(Xlib, EntryPoint = "XSetErrorHandler")]
    public static partial nint SetErrorHandler(nint handler);

    /// <summary>
    /// For an image this frees the header alone; its pixels lie in the shared segment, which is let
    /// go separately.
    /// </summary>
    [LibraryImport(Xlib, EntryPoint = "XFree")]
    public static partial int Free(void* data);

    [LibraryImport(Xext, EntryPoint = "XShmQueryExtension")]
    public static partial int QueryShm(nint display);

    [LibraryImport(Xext, EntryPoint = "XShmCreateImage")]
    public static partial XImage* CreateShmImage(nint display, nint visual, uint depth, int format, byte* data, XShmSegmentInfo* segment, uint width, uint height);

    /// <summary>
    /// Non-zero means only that the request was made. A refusal comes later as an X error, so Sync
    /// must follow before the old handler returns.
    /// </summary>
    [LibraryImport(Xext, EntryPoint = "XShmAttach")]
    public static partial int Attach(nint display, XShmSegmentInfo* segment);

    [LibraryImport(Xext, EntryPoint = "XShmDetach")]
    public static partial int Detach(nint display, XShmSegmentInfo* segment);

    /// <summary>
    /// The offset sent is Data less the segment's Address, worked out at each call, so one image
    /// can serve box after box once Data is moved.
    /// </summary>
    [LibraryImport(Xext, EntryPoint = "XShmPutImage")]
    public static partial int PutImage(nint display, nuint drawable, nint gc, XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height, int sendEvent);
}
