using SkiaSharp;

namespace Pellora.X11;

/// <summary>What the X server is asked to do with the steps of looks queued ahead of time.</summary>
public interface IX11LookServer
{
    /// <summary>
    /// Where to read the pixels of a look of so many bytes before they are compared or uploaded: memory that the server reads
    /// itself where it can, and otherwise a buffer used again each time. It holds until the next call.
    /// </summary>
    Span<byte> Room(int bytes);

    /// <summary>A new picture of the server's own, holding these pixels, four bytes each, row after row.</summary>
    uint Upload(int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Lets go of a picture; a step still queued with it shows it all the same.</summary>
    void Free(uint picture);

    /// <summary>Has the server copy the picture into the window at this place on this frame of the display.</summary>
    void Present(uint picture, int x, int y, ulong frame);

    /// <summary>Takes back every step queued for this frame of the display, so that none of them shows.</summary>
    void Cancel(ulong frame);

    /// <summary>Sends what was asked.</summary>
    void Send();
}

/// <summary>
/// The steps of looks that follow the clock alone, as a pulse's do, queued in the X server for the frames of the display on
/// which they are due, so that the game sleeps through them. Each distinct look of a box goes to the server once and is shown
/// from there as often as it comes round. A step that the game puts into the window itself may reach a box with steps still to
/// come; those steps are taken back first, so that none shows over what changed.
/// </summary>
public sealed class X11LookQueue(IX11LookServer server)
{
    // A pulse has a dozen looks or so, and few nodes pulse at once.
    public const int MostPictures = 64;

    // A busy server may show a step this many frames after it is due, and the guess of the frame on now may be one off: a step
    // is taken back until then, which is harmless for one already shown.
    public const int LateFrames = 10;

    private readonly List<Picture> _pictures = [];
    private readonly List<Step> _steps = [];
    private long _uses;

    /// <summary>The pictures that the server holds for the queue.</summary>
    public int PictureCount => _pictures.Count;

    /// <summary>Whether no step is queued.</summary>
    public bool IsEmpty => _steps.Count == 0;

    /// <summary>Whether any step may still be waiting in the server at this frame.</summary>
    public bool IsWaiting(ulong frame)
    {
        foreach (var step in _steps)
        {
            if (step.Frame + LateFrames >= frame)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Queues the boxes of one step for a frame, reading each box's pixels (four bytes each, row after row) into a buffer. The
    /// pictures of a step that will not come round, as a fade's or a shake's does not, are <paramref name="kept"/> only until shown.
    /// A step due later than others to be queued with it need not be <paramref name="sent"/> on its own: <see cref="Send"/> sends
    /// them all at once. Where the drawing names the pixels of a box (see <see cref="Renderer.LooksShown"/>), in
    /// <paramref name="looks"/>, a picture that holds pixels of that name is shown without reading them again.
    /// </summary>
    public void Queue(IReadOnlyList<SKRectI> boxes, ulong frame, ReadPixels read, bool kept = true, bool sent = true, IReadOnlyList<long>? looks = null)
    {
        for (var index = 0; index < boxes.Count; index++)
        {
            var box = boxes[index];
            var look = looks is not null && index < looks.Count ? looks[index] : 0;
            var found = look == 0 ? null : Named(look, box.Width, box.Height);
            var pixels = Span<byte>.Empty;
            if (found is null)
            {
                pixels = server.Room(box.Width * box.Height * 4);
                read(box, pixels);
                found = Find(box.Width, box.Height, pixels);
                if (found is not null && look != 0)
                    found.Look = look;
            }
            if (found is not null || kept)
            {
                var picture = found ?? Keep(box.Width, box.Height, pixels, look);
                picture.LastUse = ++_uses;
                picture.LastFrame = Math.Max(picture.LastFrame, frame);
                server.Present(picture.Id, box.Left, box.Top, frame);
            }
            else
            {
                // The server shows a picture let go of all the same.
                var once = server.Upload(box.Width, box.Height, pixels);
                server.Present(once, box.Left, box.Top, frame);
                server.Free(once);
            }
            _steps.Add(new Step(box, frame));
        }
        if (sent)
            server.Send();
    }

    /// <summary>
    /// Queues a picture that the server made itself, the size of the box, to be shown there on that frame; the server lets go of
    /// it once shown. One not <paramref name="sent"/> at once goes with <see cref="Send"/>.
    /// </summary>
    public void QueueMade(SKRectI box, uint picture, ulong frame, bool sent = true)
    {
        server.Present(picture, box.Left, box.Top, frame);
        server.Free(picture);
        _steps.Add(new Step(box, frame));
        if (sent)
            server.Send();
    }

    /// <summary>Sends the steps queued since the last that was sent.</summary>
    public void Send() => server.Send();

    /// <summary>
    /// Before the game puts these boxes into the window itself at this frame: where they reach a box whose steps are still to
    /// come, every step still to come is taken back, as what they would show may no longer hold.
    /// </summary>
    public void BeforePut(IReadOnlyList<SKRectI> drawn, ulong frame)
    {
        // The steps stay in the order queued, so that the frames taken back go in that order too.
        var left = 0;
        for (var index = 0; index < _steps.Count; index++)
        {
            if (_steps[index].Frame + LateFrames >= frame)
                _steps[left++] = _steps[index];
        }
        _steps.RemoveRange(left, _steps.Count - left);
        foreach (var step in _steps)
        {
            for (var index = 0; index < drawn.Count; index++)
            {
                if (drawn[index].IntersectsWith(step.Box))
                {
                    TakeBack();
                    return;
                }
            }
        }
    }

    /// <summary>Takes back every step still to come: the window is about to change size, go or be drawn some other way.</summary>
    public void TakeBack()
    {
        if (_steps.Count == 0)
            return;

        // Each frame once; a still table comes here at most of its seconds, and allocates nothing.
        for (var index = 0; index < _steps.Count; index++)
        {
            var isFirst = true;
            for (var before = 0; before < index && isFirst; before++)
                isFirst = _steps[before].Frame != _steps[index].Frame;
            if (isFirst)
                server.Cancel(_steps[index].Frame);
        }
        _steps.Clear();
        server.Send();
    }

    /// <summary>Lets go of every picture, once nothing is queued.</summary>
    public void LetGo()
    {
        TakeBack();
        foreach (var picture in _pictures)
            server.Free(picture.Id);
        _pictures.Clear();
        server.Send();
    }

    private Picture? Find(int width, int height, ReadOnlySpan<byte> pixels)
    {
        foreach (var picture in _pictures)
        {
            if (picture.Width == width && picture.Height == height && pixels.SequenceEqual(picture.Pixels))
                return picture;
        }
        return null;
    }

    private Picture? Named(long look, int width, int height)
    {
        foreach (var picture in _pictures)
        {
            if (picture.Look == look && picture.Width == width && picture.Height == height)
                return picture;
        }
        return null;
    }

    private Picture Keep(int width, int height, ReadOnlySpan<byte> pixels, long look)
    {
        // The one least lately used goes, unless a step still waits for it.
        if (_pictures.Count >= MostPictures)
        {
            var waitingFrom = _steps.Count == 0 ? ulong.MaxValue : _steps.Min(step => step.Frame);
            var oldest = _pictures.Where(picture => picture.LastFrame < waitingFrom).MinBy(picture => picture.LastUse);
            if (oldest is not null)
            {
                server.Free(oldest.Id);
                _pictures.Remove(oldest);
            }
        }
        var made = new Picture(server.Upload(width, height, pixels), width, height, pixels.ToArray()) { Look = look };
        _pictures.Add(made);
        return made;
    }

    private sealed class Picture(uint id, int width, int height, byte[] pixels)
    {
        public uint Id => id;
        public int Width => width;
        public int Height => height;
        public byte[] Pixels => pixels;
        public long LastUse { get; set; }
        public ulong LastFrame { get; set; }

        // The name that the drawing last gave these pixels, or 0.
        public long Look { get; set; }
    }

    private readonly record struct Step(SKRectI Box, ulong Frame);
}

/// <summary>Reads the pixels of a box of the window's picture into a buffer, four bytes each, row after row.</summary>
public delegate void ReadPixels(SKRectI box, Span<byte> pixels);
