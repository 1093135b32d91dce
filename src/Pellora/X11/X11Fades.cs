using System.Runtime.InteropServices;
using Pellora.Engine;
using static Pellora.X11.X11PresentNative;
using static Pellora.X11.X11RenderNative;

namespace Pellora.X11;

/// <summary>
/// Lays the steps of a group that fades as one in the X server, which composites pictures itself: the pixels kept under the
/// group and the group's own picture go to the server once each, as pictures of its own, and each step is then two small
/// requests, a copy of the one with the other laid over it at the step's alpha, where the game would blend every pixel of the
/// box and have the server read them all. The copies stay while the game keeps what they copy. The server's blend may round
/// a level apart from the game's while the group fades; the step that ends the fade is the game's own.
/// </summary>
internal sealed unsafe class X11Fades : IDisposable
{
    private readonly nint _connection;
    private readonly uint _window;
    private readonly uint _windowPicture;
    private readonly uint _opaqueFormat;
    private readonly uint _alphaFormat;
    private readonly uint _opaqueGc;
    private readonly uint _alphaGc;
    private readonly uint _alphaProbe;
    private Held? _under;
    private Held? _picture;
    private FadeStep? _lastLaid;

    private X11Fades(nint connection, uint window, uint windowPicture, uint opaqueFormat, uint alphaFormat, uint opaqueGc, uint alphaGc, uint alphaProbe)
    {
        (_connection, _window, _windowPicture, _opaqueFormat, _alphaFormat) = (connection, window, windowPicture, opaqueFormat, alphaFormat);
        (_opaqueGc, _alphaGc, _alphaProbe) = (opaqueGc, alphaGc, alphaProbe);
    }

    /// <summary>The server's compositing for the window, or null with the reason why a fade's steps cannot be laid there.</summary>
    public static X11Fades? TryOpen(nint display, nuint window, nint visual, out string problem)
    {
        problem = "";
        try
        {
            var connection = ConnectionOf(display);
            var extension = NativeLibrary.TryLoad(XcbRender, out var library) && NativeLibrary.TryGetExport(library, "xcb_render_id", out var found) ? found : 0;
            if (connection == 0 || extension == 0)
            {
                problem = "the XCB library for compositing cannot be used";
                return null;
            }
            PrefetchExtensionData(connection, extension);
            if (!X11LookServer.IsOffered(connection, extension))
            {
                problem = "the X server offers no compositing";
                return null;
            }
            void* error = null;
            var version = QueryVersionReply(connection, QueryVersion(connection, 0, 11), &error);
            var isRecent = version is not null && (version->Major > 0 || version->Minor >= 10);
            NativeMemory.Free(version);
            NativeMemory.Free(error);
            error = null;
            var formats = QueryFormatsReply(connection, QueryFormats(connection), &error);
            NativeMemory.Free(error);
            var (windowFormat, opaqueFormat, alphaFormat) = formats is null ? (0u, 0u, 0u) : FormatsOf(formats, (uint)VisualId(visual));
            NativeMemory.Free(formats);
            if (!isRecent || windowFormat == 0 || opaqueFormat == 0 || alphaFormat == 0)
            {
                problem = "the X server composites none of the game's pictures";
                return null;
            }
            var (id, picture, opaqueGc, alphaGc, probe) = ((uint)window, GenerateId(connection), GenerateId(connection), GenerateId(connection), GenerateId(connection));
            if (!X11LookServer.IsDone(connection, CreatePixmapChecked(connection, 32, probe, id, 1, 1))
                || !X11LookServer.IsDone(connection, CreateGCChecked(connection, alphaGc, probe, 0, null))
                || !X11LookServer.IsDone(connection, CreateGCChecked(connection, opaqueGc, id, 0, null))
                || !X11LookServer.IsDone(connection, CreatePictureChecked(connection, picture, id, windowFormat, 0, null)))
            {
                problem = "the X server cannot composite in the window";
                return null;
            }
            return new X11Fades(connection, id, picture, opaqueFormat, alphaFormat, opaqueGc, alphaGc, probe);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "the XCB library for compositing cannot be used: " + missing.Message;
            return null;
        }
    }

    /// <summary>Lays a step in the window: what lies under the group, and the group over it at the step's alpha.</summary>
    public void Lay(FadeStep step)
    {
        Compose(step, _windowPicture, 0, 0);
        X11PresentNative.Flush(_connection);
    }

    /// <summary>
    /// A new picture of the server's own, the size of the step's box, with the step laid in it as <see cref="Lay"/> lays it in
    /// the window: for the step to be shown on a later frame. It is the caller's to let go.
    /// </summary>
    public uint Make(FadeStep step)
    {
        var (pixmap, picture) = (GenerateId(_connection), GenerateId(_connection));
        CreatePixmap(_connection, 24, pixmap, _window, (ushort)step.Box.Width, (ushort)step.Box.Height);
        CreatePicture(_connection, picture, pixmap, _opaqueFormat, 0, null);
        Compose(step, picture, step.Box.Left, step.Box.Top);
        FreePicture(_connection, picture);
        return pixmap;
    }

    // Lays the step in a picture whose first pixel lies at that place on the screen.
    private void Compose(FadeStep step, uint target, int targetLeft, int targetTop)
    {
        var (box, area) = (step.Box, step.UnderArea);
        if (_under is not { } under || under.Key != (step.UnderPixels, step.UnderTaking))
        {
            _under?.Free(_connection);
            _under = under = Upload(24, _opaqueFormat, _opaqueGc, area.Width, area.Height, (byte*)step.UnderPixels, area.Width * 4, (step.UnderPixels, step.UnderTaking));
        }
        var picture = step.Picture;
        if (_picture is not { } held || held.Key != ((nint)picture.UniqueId, 0))
        {
            _picture?.Free(_connection);
            using var pixels = picture.PeekPixels() ?? throw new IOException("a fading group's picture has no pixels to send");
            _picture = held = Upload(32, _alphaFormat, _alphaGc, pixels.Width, pixels.Height, (byte*)pixels.GetPixels(), pixels.RowBytes, ((nint)picture.UniqueId, 0));
        }
        Composite(_connection, OperationSource, under.Picture, 0, target, (short)(box.Left - area.Left), (short)(box.Top - area.Top), 0, 0,
            (short)(box.Left - targetLeft), (short)(box.Top - targetTop), (ushort)box.Width, (ushort)box.Height);
        var over = SkiaSharp.SKRectI.Intersect(box, SkiaSharp.SKRectI.Create(step.Left, step.Top, picture.Width, picture.Height));
        if (!over.IsEmpty)
        {
            var alpha = GenerateId(_connection);
            CreateSolidFill(_connection, alpha, new RenderColor { Alpha = (ushort)(step.Alpha * 257) });
            Composite(_connection, OperationOver, held.Picture, alpha, target, (short)(over.Left - step.Left), (short)(over.Top - step.Top), 0, 0,
                (short)(over.Left - targetLeft), (short)(over.Top - targetTop), (ushort)over.Width, (ushort)over.Height);
            FreePicture(_connection, alpha);
        }
        _lastLaid = step;
    }

    /// <summary>
    /// Lets the server's copies go once the game no longer keeps what they copy: while it does, as an offer that has faded in
    /// shows until it fades out over the same felt, the next fade lays from them without sending a pixel.
    /// </summary>
    public void LetGoIfGone()
    {
        if (_lastLaid is { IsKept: false })
            LetGo();
    }

    public void Dispose()
    {
        LetGo();
        FreePicture(_connection, _windowPicture);
        FreeGC(_connection, _opaqueGc);
        FreeGC(_connection, _alphaGc);
        FreePixmap(_connection, _alphaProbe);
        X11PresentNative.Flush(_connection);
    }

    private void LetGo()
    {
        _under?.Free(_connection);
        _picture?.Free(_connection);
        (_under, _picture, _lastLaid) = (null, null, null);
    }

    // A picture of the server's own, holding these pixels.
    private Held Upload(byte depth, uint format, uint gc, int width, int height, byte* pixels, int rowBytes, (nint, long) key)
    {
        var pixmap = GenerateId(_connection);
        CreatePixmap(_connection, depth, pixmap, _window, (ushort)width, (ushort)height);
        X11LookServer.PutInBands(_connection, pixmap, gc, depth, width, height, pixels, rowBytes);
        var picture = GenerateId(_connection);
        CreatePicture(_connection, picture, pixmap, format, 0, null);
        return new Held(pixmap, picture, key);
    }

    // The formats of the window's own pixels, of opaque ones laid out as the game's, and of premultiplied ones with alpha.
    private static (uint Window, uint Opaque, uint Alpha) FormatsOf(byte* reply, uint visual)
    {
        var (formatCount, screenCount) = (*(uint*)(reply + 8), *(uint*)(reply + 12));
        var (window, opaque, alpha) = (0u, 0u, 0u);
        var at = reply + FormatsHeader;
        for (var index = 0; index < formatCount; index++, at += FormatBytes)
        {
            var (id, type, depth) = (*(uint*)at, at[4], at[5]);
            var masks = (ushort*)(at + 8);
            var isOurs = type == DirectFormat && masks[0] == 16 && masks[1] == 0xFF && masks[2] == 8 && masks[3] == 0xFF && masks[4] == 0 && masks[5] == 0xFF;
            if (isOurs && depth == 24 && masks[7] == 0)
                opaque = id;
            else if (isOurs && depth == 32 && masks[6] == 24 && masks[7] == 0xFF)
                alpha = id;
        }
        for (var screen = 0; screen < screenCount; screen++)
        {
            var depthCount = *(uint*)at;
            at += ScreenBytes;
            for (var depth = 0; depth < depthCount; depth++)
            {
                var visualCount = *(ushort*)(at + 2);
                at += DepthBytes;
                for (var index = 0; index < visualCount; index++, at += VisualBytes)
                {
                    if (*(uint*)at == visual)
                        window = *(uint*)(at + 4);
                }
            }
        }
        return (window, opaque, alpha);
    }

    private sealed record Held(uint Pixmap, uint Picture, (nint, long) Key)
    {
        public void Free(nint connection)
        {
            FreePicture(connection, Picture);
            FreePixmap(connection, Pixmap);
        }
    }
}
