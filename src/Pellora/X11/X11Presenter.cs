using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pellora.Engine;
using SkiaSharp;
using static Pellora.LibC;
using static Pellora.X11.X11Native;
using static Pellora.X11.X11PresenterNative;

namespace Pellora.X11;

/// <summary>
/// Puts the window's pixels on an X server through shared memory of our own, on the window that SDL made. Frames are drawn
/// straight into a window-sized picture. A small update is copied to a staging ring and put from there, so that nothing waits
/// for the server; one too large for the ring is put from the picture itself, and then waited for, as the next frame draws
/// over those pixels.
/// </summary>
internal sealed unsafe class X11Presenter : IDisposable
{
    private const int BytesPerPixel = 4;

    // Room for several steps of a pulse at any scale, for a small part of the memory of the window's picture; what does not fit
    // goes straight from the picture, and waits, as it did through SDL.
    private const int RingBytes = 64 * 1024;

    // The server's verdict on an attach comes to whatever error handler is set, and Xlib gives that handler no context.
    [ThreadStatic]
    private static bool t_isRefused;

    private readonly nint _display;
    private readonly nuint _window;
    private readonly nint _visual;
    private readonly int _depth;
    private readonly nint _gc;
    private readonly X11Sending _sending;
    private readonly X11LookServer? _lookServer;
    private readonly X11LookQueue? _looks;
    private readonly List<SKRectI> _boxes = [];
    private readonly List<long> _boxLooks = [];
    private readonly List<SKRectI> _others = [];
    private readonly List<long> _otherLooks = [];
    private readonly X11Fades? _fades;
    private readonly SKRectI[] _fadeBox = new SKRectI[1];
    private readonly ReadPixels _readPixels;
    private Images? _images;

    private X11Presenter(nint display, nuint window, nint visual, int depth, X11Sending sending)
    {
        (_display, _window, _visual, _depth, _sending) = (display, window, visual, depth, sending);
        _gc = CreateGC(display, window, 0, 0);
        SetGraphicsExposures(display, _gc, 0);
        _lookServer = X11LookServer.TryOpen(display, window, out var problem);
        _looks = _lookServer is null ? null : new X11LookQueue(_lookServer);
        _readPixels = ReadBox;
        QueueProblem = problem;
        _fades = X11Fades.TryOpen(display, window, visual, out var fadeProblem);
        FadeProblem = fadeProblem;
    }

    /// <summary>Why the X server cannot lay the steps of a fade from pictures it holds; empty when it can.</summary>
    public string FadeProblem { get; }

    /// <summary>Whether the X server can lay the steps of a fade from pictures it holds, as <see cref="Lay"/> asks it to.</summary>
    public bool CanLayFades => _fades is not null && _images is not null;

    /// <summary>
    /// Has the X server lay a fade's step that the drawing left unlaid in the window's picture, from copies of what lies under
    /// the group and of the group's picture that it holds. False when it cannot, and the step is to be laid and put as usual.
    /// </summary>
    public bool Lay(FadeStep step)
    {
        if (_fades is null || _images is null)
            return false;

        // Steps queued for later frames must not show over the box.
        if (_looks is { IsEmpty: false })
        {
            _fadeBox[0] = step.Box;
            _looks.BeforePut(_fadeBox, _lookServer!.FrameNow());
        }
        _fades.Lay(step);
        return true;
    }

    /// <summary>Why the steps of looks cannot be queued in the X server ahead of time; empty when they can.</summary>
    public string QueueProblem { get; }

    /// <summary>Why the pixels of queued looks go through the connection and not through shared memory; empty when they do not.</summary>
    public string LookSharingProblem => _lookServer?.SharingProblem ?? "";

    /// <summary>Whether the X server can queue the steps of looks ahead of time.</summary>
    public bool CanQueueLooks => _looks is not null;

    /// <summary>
    /// The display's frame on which a step of looks due this long from now would show, if steps can be queued in the server;
    /// null when they cannot, and the step is put when it is due.
    /// </summary>
    public ulong? LookFrameIn(TimeSpan delay) => _images is null || _looks is null ? null : _lookServer!.FrameIn(delay);

    /// <summary>
    /// Queues the boxes that a step of looks drew in the picture, to be shown on that frame of the display; the server keeps
    /// their pictures for steps to come only where they are <paramref name="kept"/>. One not <paramref name="sent"/> at once goes
    /// with <see cref="SendLooks"/>. A box that the drawing names in <paramref name="looks"/> need not be read again where the
    /// server holds those pixels.
    /// </summary>
    public void QueueLooks(IReadOnlyList<SKRectI> drawn, IReadOnlyList<long> looks, ulong frame, bool kept = true, bool sent = true)
    {
        if (_images is not { } images || _looks is null)
            return;
        _boxes.Clear();
        _boxLooks.Clear();
        var bounds = SKRectI.Create(images.Width, images.Height);
        for (var index = 0; index < drawn.Count; index++)
        {
            if (SKRectI.Intersect(drawn[index], bounds) is not { IsEmpty: false } part)
                continue;

            // A box cut by the window's edge holds only part of the pixels named.
            _boxes.Add(part);
            _boxLooks.Add(part == drawn[index] && index < looks.Count ? looks[index] : 0);
        }
        _looks.Queue(_boxes, frame, _readPixels, kept, sent, _boxLooks);
    }

    /// <summary>
    /// Queues a fade's step that the drawing left unlaid, to be shown on that frame of the display, as the server makes it from
    /// the copies it holds of what lies under the group and of the group's picture, with the other boxes that the step drew as
    /// <see cref="QueueLooks"/> queues them. False when the server cannot make it, and nothing was queued.
    /// </summary>
    public bool QueueFade(FadeStep step, IReadOnlyList<SKRectI> drawn, IReadOnlyList<long> looks, ulong frame, bool sent)
    {
        if (_fades is null || _images is null || _looks is null)
            return false;
        _others.Clear();
        _otherLooks.Clear();
        for (var index = 0; index < drawn.Count; index++)
        {
            if (drawn[index] != step.Box)
            {
                _others.Add(drawn[index]);
                _otherLooks.Add(index < looks.Count ? looks[index] : 0);
            }
        }
        if (_others.Count > 0)
            QueueLooks(_others, _otherLooks, frame, kept: false, sent: false);
        _looks.QueueMade(step.Box, _fades.Make(step), frame, sent);
        return true;
    }

    /// <summary>Sends the steps of looks queued but not yet sent.</summary>
    public void SendLooks() => _looks?.Send();

    /// <summary>Takes back the steps of looks still queued, as the window is hidden.</summary>
    public void TakeBackLooks() => _looks?.TakeBack();

    /// <summary>A presenter for the window, or null with the reason why its pixels cannot be put there through shared memory.</summary>
    public static X11Presenter? TryOpen(nint display, nuint window, int width, int height, X11Sending sending, out string problem)
    {
        problem = "";
        if (display == 0 || window == 0)
        {
            problem = "the window has no X11 display";
            return null;
        }
        X11Presenter? presenter = null;
        try
        {
            XWindowAttributes attributes;
            if (QueryShm(display) == 0)
                problem = "the X server offers no shared memory";
            else if (GetWindowAttributes(display, window, &attributes) == 0)
                problem = "the X server does not describe the window";
            else if (!IsLaidOutAsOurs(display, attributes.Visual, attributes.Depth))
                problem = "the window's pixels are not laid out as the game draws them";
            else
            {
                presenter = new X11Presenter(display, window, attributes.Visual, attributes.Depth, sending);
                presenter.Begin(width, height);
                return presenter;
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "the X11 shared-memory library cannot be used: " + missing.Message;
        }
        catch (IOException refused)
        {
            presenter?.Dispose();
            problem = refused.Message;
        }
        return null;
    }

    /// <summary>The picture to draw the next frame in, which holds what is on screen; a new one, drawn whole, at a new size.</summary>
    public SKSurface Begin(int width, int height)
    {
        if (_images is { } images && (images.Width, images.Height) == (width, height))
            return images.Canvas;
        LetGo();
        _images = Allocate(width, height);
        return _images.Canvas;
    }

    /// <summary>Puts what the frame drew in the window.</summary>
    public void Show(IReadOnlyList<SKRectI> drawn)
    {
        if (_images is not { } images || drawn.Count == 0)
            return;
        _fades?.LetGoIfGone();

        // Steps queued for later frames must not show over what this put changes.
        if (_looks is { IsEmpty: false })
            _looks.BeforePut(drawn, _lookServer!.FrameNow());
        var bounds = SKRectI.Create(images.Width, images.Height);
        var bytes = 0L;
        for (var index = 0; index < drawn.Count; index++)
            bytes += SKRectI.Intersect(drawn[index], bounds) is { IsEmpty: false } part ? (long)part.Width * part.Height * BytesPerPixel : 0;
        if (images.Ring.Place(bytes) is { } spot)
            PutStaged(images, drawn, spot.Offset, spot.MustBeHandled, (int)bytes);
        else
            PutStraight(images, drawn);
    }

    public void Dispose()
    {
        LetGo();
        _fades?.Dispose();
        _looks?.LetGo();
        _lookServer?.Dispose();
        FreeGC(_display, _gc);
        Flush(_display);
    }

    // The server may still be reading the staged copies when the next frame draws, but never the window's own picture.
    private void PutStaged(Images images, IReadOnlyList<SKRectI> drawn, int start, ulong mustBeHandled, int bytes)
    {
        if (mustBeHandled != 0 && LastKnownRequestProcessed(_display) < mustBeHandled)
            Sync(_display, 0);
        var bounds = SKRectI.Create(images.Width, images.Height);
        var staged = images.Pixels + images.WindowBytes + start;
        for (var index = 0; index < drawn.Count; index++)
        {
            if (SKRectI.Intersect(drawn[index], bounds) is not { IsEmpty: false } part)
                continue;
            var rowBytes = part.Width * BytesPerPixel;
            for (var row = 0; row < part.Height; row++)
                Buffer.MemoryCopy(images.Pixels + (long)(part.Top + row) * images.Window->BytesPerLine + part.Left * BytesPerPixel, staged + (long)row * rowBytes, rowBytes, rowBytes);
            (images.Staged->Width, images.Staged->Height, images.Staged->BytesPerLine) = (part.Width, part.Height, rowBytes);
            images.Staged->Data = staged;
            PutImage(_display, _window, _gc, images.Staged, 0, 0, part.Left, part.Top, (uint)part.Width, (uint)part.Height, 0);
            staged += rowBytes * part.Height;
        }
        images.Ring.Sent(start, bytes, NextRequest(_display) - 1);
        _sending.Flush();
    }

    // As SDL does, the frame waits until the server has read the pixels that the next frame may draw over.
    private void PutStraight(Images images, IReadOnlyList<SKRectI> drawn)
    {
        var bounds = SKRectI.Create(images.Width, images.Height);
        for (var index = 0; index < drawn.Count; index++)
        {
            if (SKRectI.Intersect(drawn[index], bounds) is { IsEmpty: false } part)
                PutImage(_display, _window, _gc, images.Window, part.Left, part.Top, part.Left, part.Top, (uint)part.Width, (uint)part.Height, 0);
        }
        Sync(_display, 0);
    }

    // The server handles the puts it has before it lets go of the memory, which goes once neither side holds it.
    private void LetGo()
    {
        if (_images is not { } images)
            return;
        _looks?.TakeBack();
        _images = null;
        images.Canvas.Dispose();
        X11PresenterNative.Free(images.Window);
        X11PresenterNative.Free(images.Staged);
        Detach(_display, images.Segment);
        _sending.Flush();
        DetachSegment((nint)images.Pixels);
        NativeMemory.Free(images.Segment);
    }

    private void ReadBox(SKRectI box, Span<byte> pixels)
    {
        if (_images is { } images)
            Read(images, box, pixels);
    }

    private static void Read(Images images, SKRectI box, Span<byte> pixels)
    {
        var rowBytes = box.Width * BytesPerPixel;
        for (var row = 0; row < box.Height; row++)
            new ReadOnlySpan<byte>(images.Pixels + (long)(box.Top + row) * images.Window->BytesPerLine + box.Left * BytesPerPixel, rowBytes).CopyTo(pixels.Slice(row * rowBytes, rowBytes));
    }

    // The game draws blue, green, red and an unused byte, in that order, in four bytes a pixel.
    private static bool IsLaidOutAsOurs(nint display, nint visual, int depth)
    {
        var probe = CreateShmImage(display, visual, (uint)depth, ZPixmap, null, null, 1, 1);
        if (probe is null)
            return false;
        var isOurs = depth == 24 && probe->BitsPerPixel == 32 && probe->ByteOrder == LsbFirst
            && (probe->RedMask, probe->GreenMask, probe->BlueMask) == (0xFF0000, 0xFF00, 0xFF);
        X11PresenterNative.Free(probe);
        return isOurs;
    }

    private Images Allocate(int width, int height)
    {
        var windowBytes = (long)width * height * BytesPerPixel;
        if (width <= 0 || height <= 0 || windowBytes + RingBytes > int.MaxValue)
            throw new IOException($"a picture of {width} x {height} pixels is too large to share with the X server");
        var id = GetSegment(PrivateSegment, (nuint)(windowBytes + RingBytes), CreateOwnerOnly);
        if (id < 0)
            throw new IOException("shared memory cannot be made: " + Marshal.GetLastPInvokeErrorMessage());
        var pixels = AttachSegment(id, 0, 0);
        var segment = (XShmSegmentInfo*)NativeMemory.AllocZeroed((nuint)sizeof(XShmSegmentInfo));
        (segment->Id, segment->IsReadOnly) = (id, 1);
        segment->Address = (byte*)pixels;
        var isAttached = false;
        XImage* window = null, staged = null;
        try
        {
            if (pixels == -1)
                throw new IOException("shared memory cannot be mapped: " + Marshal.GetLastPInvokeErrorMessage());
            isAttached = AttachChecked(segment);
            if (!isAttached)
                throw new IOException("the X server cannot reach the game's shared memory");
            window = CreateShmImage(_display, _visual, (uint)_depth, ZPixmap, (byte*)pixels, segment, (uint)width, (uint)height);
            staged = CreateShmImage(_display, _visual, (uint)_depth, ZPixmap, (byte*)pixels + windowBytes, segment, 1, 1);
            var canvas = window is null || staged is null ? null
                : SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, window->BytesPerLine);
            return canvas is null
                ? throw new IOException($"a picture of {width} x {height} pixels cannot be drawn")
                : new Images(width, height, (byte*)pixels, (int)windowBytes, window, staged, segment, new X11PresenterRing(RingBytes), canvas);
        }
        catch (IOException)
        {
            if (window is not null)
                X11PresenterNative.Free(window);
            if (staged is not null)
                X11PresenterNative.Free(staged);
            if (isAttached)
                Detach(_display, segment);
            if (pixels != -1)
                DetachSegment(pixels);
            NativeMemory.Free(segment);
            throw;
        }
        finally
        {
            // Marked for removal once the server has it, the memory goes when both sides let go of it, even if the game ends badly.
            ControlSegment(id, RemoveSegment, 0);
        }
    }

    // Errors that earlier requests caused go to the handler that is set now; only the attach's own answer is caught here.
    private bool AttachChecked(XShmSegmentInfo* segment)
    {
        Sync(_display, 0);
        t_isRefused = false;
        var before = SetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnError);
        var isSent = Attach(_display, segment) != 0;
        Sync(_display, 0);
        SetErrorHandler(before);
        return isSent && !t_isRefused;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        t_isRefused = true;
        return 0;
    }

    private sealed class Images(int width, int height, byte* pixels, int windowBytes, XImage* window, XImage* staged, XShmSegmentInfo* segment, X11PresenterRing ring, SKSurface canvas)
    {
        public int Width => width;

        public int Height => height;

        public byte* Pixels => pixels;

        public int WindowBytes => windowBytes;

        public XImage* Window => window;

        public XImage* Staged => staged;

        public XShmSegmentInfo* Segment => segment;

        public X11PresenterRing Ring => ring;

        public SKSurface Canvas => canvas;
    }
}
