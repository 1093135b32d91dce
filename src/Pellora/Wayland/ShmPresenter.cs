using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using static Pellora.LibC;
using static Pellora.Wayland.WaylandNative;

namespace Pellora.Wayland;

/// <summary>
/// Shows the window's pixels through Wayland shared memory, on the surface that SDL made: SDL would otherwise load a whole
/// GL driver to present them. Frames are drawn straight into the pictures, at most one per frame callback while frames follow
/// each other, and the compositor is told only what changed.
/// </summary>
internal sealed unsafe class ShmPresenter : IDisposable
{
    private const uint CloseOnExec = 1;
    private const int ReadAndWrite = 3;
    private const int Shared = 1;
    private const int PrivateAnonymous = 0x22;
    private const int DontNeed = 4;
    private const int PopulateWrite = 23;
    private const int PopulateSlice = 1 << 20;

    // A picture that no frame was shown in for this long is freed once the compositor has let go of it, and made again when
    // a frame needs it: longer than the gaps between the ordinary frames of a table whose duel button fades each second, which
    // would otherwise make it again every few seconds.
    private static readonly TimeSpan IdleFor = TimeSpan.FromSeconds(3);

    // What stood idle is looked for at each frame, and between frames no more often than this: a pulse's steps come many times
    // a second, and each wakes the window only to copy a box and commit it.
    private static readonly TimeSpan TidyEvery = TimeSpan.FromSeconds(1);

    // The pages that held steps took are kept for the most they took at once over this long: the hint button shakes every 6.1 s,
    // and its steps' larger boxes would otherwise take their pages afresh for every shake.
    private static readonly TimeSpan StepPagesFor = TimeSpan.FromSeconds(8);

    private readonly nint _display;
    private readonly nint _surface;
    private readonly uint _surfaceVersion;
    private nint _queue;

    // The surface as seen from the presenter's queue, so that its frame callbacks arrive there.
    private readonly nint _ownSurface;
    private readonly nint _shm;
    private readonly nint _poolInterface;
    private readonly nint _bufferInterface;
    private readonly nint _callbackInterface;
    private readonly Action _wake;
    private readonly PictureChain _chain = new();
    private readonly FramePacing _pacing = new();

    // The buffer's release handler, then the frame callback's done handler.
    private readonly nint* _listeners;
    private readonly Dictionary<ShmPicture, SKSurface> _canvases = [];
    private readonly KeptRows _scratchRows = new();
    private readonly LookSteps _steps = new();
    private readonly List<SKRectI> _stepBoxes = new(capacity: 8);
    private readonly SKPixmap _onScreen = new();
    private SKSizeI _stepsSize;
    private Task<Memory>[] _preparing = [];
    private GCHandle _self;
    private nint _frame;
    private ShmPicture? _drawn;
    private bool _isWaiting;
    private TimeSpan _tidyDue;

    // Between Begin and Commit: the window's size, and the picture the frame would take, null to make one.
    private bool _isBegun;
    private bool _mayDrawApart;
    private (int Width, int Height) _size;
    private ShmPicture? _next;
    private bool _isApart;

    // Memory of the window's size, private to the game, that small frames are drawn in apart: only the rows they draw in take
    // pages, and those that none drew in for a while are given back.
    private nint _scratchPixels;
    private (int Width, int Height) _scratchSize;
    private SKSurface? _scratch;

    // The window's own frame, where the compositor draws none: its rows, drawn once for each look it takes, go above the game's
    // picture in every shared picture, each taking the latest look as it is next shown.
    private int _top;
    private nint _framePixels;
    private int _frameWidth;
    private SKSurface? _frameCanvas;
    private int _frameLook;

    private ShmPresenter(nint display, nint surface, nint queue, nint shm, nint library, Action wake)
    {
        (_display, _surface, _queue, _shm, _wake) = (display, surface, queue, shm, wake);
        _surfaceVersion = VersionOf(surface);
        _ownSurface = CreateWrapper(surface);
        SetQueue(_ownSurface, queue);
        _poolInterface = NativeLibrary.GetExport(library, "wl_shm_pool_interface");
        _bufferInterface = NativeLibrary.GetExport(library, "wl_buffer_interface");
        _callbackInterface = NativeLibrary.GetExport(library, "wl_callback_interface");
        _listeners = (nint*)NativeMemory.Alloc(2, (nuint)sizeof(nint));
        _listeners[0] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, void>)&OnReleased;
        _listeners[1] = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, void>)&OnFrameDone;
        _self = GCHandle.Alloc(this);
        Target = ChooseTarget;
        StepTarget = ChooseStepTarget;
        OnScreen = PictureOnScreen;
    }

    /// <summary>
    /// The canvas to render a begun frame in, chosen once its boxes are known, for <see cref="Engine.Renderer.Render(Func{IReadOnlyList{SKRectI}, bool, SKSurface}, bool)"/>.
    /// Made once, so that a frame allocates nothing for it.
    /// </summary>
    public Func<IReadOnlyList<SKRectI>, bool, SKSurface> Target { get; }

    /// <summary>The canvas to render a step of looks in that is drawn ahead of time, for <see cref="Hold"/>: apart from the pictures.</summary>
    public Func<IReadOnlyList<SKRectI>, bool, SKSurface> StepTarget { get; }

    /// <summary>
    /// The picture on screen during a frame begun, which holds all that was drawn before it once no step is held, for the
    /// renderer to find there what lies under an offer that starts to fade in; null where it may not hold it.
    /// </summary>
    public Func<SKPixmap?> OnScreen { get; }

    /// <summary>
    /// The canvas to draw the window's own frame in, above a game's picture of this width, with this many rows; null and no
    /// frame for none. Made again when the size changes; <see cref="ShowFrame"/> shows what was drawn.
    /// </summary>
    public SKSurface? FrameCanvas(int width, int rows)
    {
        if (_frameCanvas is { } kept && (_frameWidth, _top) == (width, rows))
            return kept;
        FreeFrame();
        if (rows <= 0 || width <= 0)
            return null;
        var size = (nuint)((long)width * rows * ShmPicture.BytesPerPixel);
        var pixels = Map(0, size, ReadAndWrite, PrivateAnonymous, -1, 0);
        if (pixels == -1)
            throw new IOException("cannot map memory to draw the window's frame in: " + Marshal.GetLastPInvokeErrorMessage());
        (_framePixels, _frameWidth, _top) = (pixels, width, rows);
        _frameCanvas = SKSurface.Create(new SKImageInfo(width, rows, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, width * ShmPicture.BytesPerPixel);
        return _frameCanvas;
    }

    /// <summary>
    /// Shows what was last drawn in <see cref="FrameCanvas"/>: at once in the picture on screen, in a commit of the frame's rows
    /// alone, and in each other picture as it is next shown.
    /// </summary>
    public void ShowFrame()
    {
        _frameLook++;
        if (!_isBegun && _chain.Front is { } front && front.Top == _top && front.Width == _frameWidth)
            Show(front, [], Now, isFrame: false);
    }

    /// <summary>When the first step of looks held is due, by <see cref="Now"/>; null when none is.</summary>
    public TimeSpan? NextStepDue => _steps.NextDue;

    /// <summary>The presenter's clock, which the times of steps held are read on.</summary>
    public static TimeSpan Now => Stopwatch.GetElapsedTime(0);

    /// <summary>
    /// A presenter for the surface whose pictures' events arrive on the queue (0 for the default one, which SDL takes), or null
    /// with the reason why plain pixels cannot be shared there.
    /// </summary>
    public static ShmPresenter? TryOpen(nint display, nint surface, nint queue, Action wake, out string problem)
    {
        problem = "";
        if (display == 0 || surface == 0)
        {
            problem = "the window has no Wayland surface";
            return null;
        }
        try
        {
            var library = NativeLibrary.Load(Library);
            var shm = WaylandGlobals.Bind(display, library, "wl_shm", 1, 0);
            if (shm != 0)
                return new ShmPresenter(display, surface, queue, shm, library, wake);
            problem = "the compositor offers no shared memory";
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "the Wayland client library cannot be used: " + missing.Message;
        }
        return null;
    }

    /// <summary>
    /// Begins a frame, whose canvas <see cref="Target"/> gives: false while the compositor has not taken the last one, and then
    /// the window is woken once it has. A look shown between frames that only copies finished pixels (<paramref name="isLook"/>)
    /// is drawn in the picture on screen. Any other frame whose boxes are few and small is drawn apart and copied in there too,
    /// so that a still window, and a card dragged over it, need no second whole picture.
    /// </summary>
    public bool Begin(int width, int height, bool isLook = false)
    {
        (_isBegun, _drawn, _next, _isApart) = (false, null, null, false);
        // A release that another reader took off the connection since the last rest is counted before a picture is chosen:
        // otherwise a third picture would be made while one is free.
        if (_queue != 0)
            _ = DispatchPending(_display, _queue);
        if (_preparing.Length > 0)
            TakePrepared(width, height);
        var dropped = _chain.DropOtherSizes(width, height, _top);
        for (var index = 0; index < dropped.Count; index++)
            Free(dropped[index]);
        var picture = _frame == 0 ? _chain.Next(width, height, isLook, _top) : null;
        _isWaiting = picture is null && !(_frame == 0 && _chain.HasRoom && _pacing.MayAdd(_chain.Pictures.Count, Now));
        if (_isWaiting)
            return false;
        (_isBegun, _mayDrawApart, _size, _next) = (true, !isLook, (width, height), picture);
        return true;
    }

    /// <summary>
    /// Starts filling the memory of the two pictures that a window's first frames take turns in, each on a thread of its own,
    /// while the game is still put together: a large picture's memory takes about as long to fill as to draw in. The first
    /// frame takes them; should that fail, or the window have changed size meanwhile, frames make their own as usual.
    /// </summary>
    public void Prepare(int width, int height)
    {
        var top = _top;
        if (_preparing.Length == 0 && _chain.Pictures.Count == 0)
            _preparing = [Task.Run(() => Fill(width, height, top)), Task.Run(() => Fill(width, height, top))];
    }

    /// <summary>
    /// Whether a step of looks of the window's size can be drawn ahead of time now, to be shown over the picture on screen:
    /// not in the middle of a frame, nor before a picture of that size has been shown.
    /// </summary>
    public bool CanHoldSteps(int width, int height) =>
        !_isBegun && _chain.Front is { } front && (front.Width, front.Height, front.Top) == (width, height, _top);

    /// <summary>
    /// Holds the boxes that a step of looks drew through <see cref="StepTarget"/> until it is due, <paramref name="delay"/>
    /// from now, for <see cref="ShowSteps"/> to show it then.
    /// </summary>
    public void Hold(IReadOnlyList<SKRectI> drawn, TimeSpan delay)
    {
        var now = Now;
        _stepsSize = new SKSizeI(_scratchSize.Width, _scratchSize.Height);
        _steps.Hold(now + delay, drawn, _scratchPixels, _scratchSize.Width * ShmPicture.BytesPerPixel, _stepsSize);
        _scratchRows.Use(drawn, now);
    }

    /// <summary>
    /// Shows the steps of looks held that are due by <paramref name="now"/> (all of them for <see cref="TimeSpan.MaxValue"/>)
    /// in the picture on screen, in one commit that asks for no frame callback. False when that picture is no longer of their
    /// size, and they were let go of unseen: the next frame is then to be drawn whole.
    /// </summary>
    public bool ShowSteps(TimeSpan now)
    {
        if (_steps.IsEmpty)
            return true;
        if (_chain.Front is not { } front || (front.Width, front.Height) != (_stepsSize.Width, _stepsSize.Height))
        {
            _steps.Clear();
            return false;
        }
        _stepBoxes.Clear();
        _steps.Show(now, front.Pixels, front.Stride, _stepBoxes);
        if (_stepBoxes.Count == 0)
            return true;
        var shownAt = Now;
        front.ShownAt = shownAt;
        _chain.Shown(front, _stepBoxes);
        Show(front, _stepBoxes, shownAt, isFrame: false);
        return true;
    }

    /// <summary>Lets go of the steps of looks held, unseen, as the window changes size or is hidden and is drawn whole after.</summary>
    public void DropSteps() => _steps.Clear();

    /// <summary>
    /// Commits the frame begun, telling the compositor what was drawn in it; nothing when nothing was. A step shown between
    /// frames (not <paramref name="isFrame"/>) is paced by when it is due, and asks for no frame callback.
    /// </summary>
    public void Commit(IReadOnlyList<SKRectI> drawn, bool isFrame = true)
    {
        if (!_isBegun)
            throw new InvalidOperationException("No frame was begun.");
        var (picture, isApart) = (_drawn, _isApart);
        (_isBegun, _drawn, _next, _isApart) = (false, null, null, false);
        if (picture is null || drawn.Count == 0)
            return;
        var now = Now;
        if (isApart)
            ShowApart(picture, drawn, now);
        picture.ShownAt = now;
        _chain.Shown(picture, drawn);
        Show(picture, drawn, now, isFrame);
    }

    // Commits a picture with the boxes drawn in it, and lets go of what has not been shown for a while.
    private void Show(ShmPicture picture, IReadOnlyList<SKRectI> drawn, TimeSpan now, bool isFrame)
    {
        Create(_surface, SurfaceAttach, 0, _surfaceVersion, [picture.Buffer, 0, 0]);
        if (picture.Top > 0 && picture.Top == _top && picture.FrameLook != _frameLook && picture.Width == _frameWidth)
        {
            var size = (long)picture.Stride * picture.Top;
            Buffer.MemoryCopy((void*)_framePixels, (void*)(picture.Pixels - (nint)size), size, size);
            picture.FrameLook = _frameLook;
            Damage(SKRectI.Create(picture.Width, picture.Top));
        }
        for (var index = 0; index < drawn.Count; index++)
            Damage(drawn[index] with { Top = drawn[index].Top + picture.Top, Bottom = drawn[index].Bottom + picture.Top });
        if (_pacing.Commit(Now, isFrame))
        {
            _frame = Create(_ownSurface, SurfaceFrame, _callbackInterface, _surfaceVersion, [0]);
            AddListener(_frame, _listeners + 1, GCHandle.ToIntPtr(_self));
        }
        Create(_surface, SurfaceCommit, 0, _surfaceVersion, []);
        Flush(_display);
        if (!isFrame && now < _tidyDue)
            return;
        _tidyDue = now + TidyEvery;
        var idle = _chain.DropIdle(picture.ShownAt, IdleFor);
        for (var index = 0; index < idle.Count; index++)
            Free(idle[index]);
        GiveBack(_scratchRows.Drop(now, IdleFor));
        _steps.Tidy(now, StepPagesFor);
    }

    private void Damage(SKRectI area)
    {
        if (_surfaceVersion >= DamageBufferVersion)
            Create(_surface, SurfaceDamageBuffer, 0, _surfaceVersion, [area.Left, area.Top, area.Width, area.Height]);
        else
            Create(_surface, SurfaceDamage, 0, _surfaceVersion, [0, 0, int.MaxValue, int.MaxValue]);
    }

    /// <summary>Lets SDL take the pictures' events from now on, for a window that rests in SDL again.</summary>
    public void UseDefaultQueue()
    {
        _queue = 0;
        SetQueue(_ownSurface, 0);
        if (_frame != 0)
            SetQueue(_frame, 0);
        foreach (var picture in _chain.Pictures)
            SetQueue(picture.Buffer, 0);
    }

    public void Dispose()
    {
        foreach (var memory in Finished(_preparing))
            Release(memory);
        if (_frame != 0)
            WaylandNative.Destroy(_frame);
        foreach (var picture in _chain.Pictures)
            Free(picture);
        _steps.Dispose();
        _onScreen.Dispose();
        FreeScratch();
        FreeFrame();
        WaylandNative.Destroy(_shm);
        DestroyWrapper(_ownSurface);
        Flush(_display);
        NativeMemory.Free(_listeners);
        _self.Free();
    }

    private ShmPicture Allocate(int width, int height) => Share(Fill(width, height, _top));

    private SKSurface ChooseTarget(IReadOnlyList<SKRectI> boxes, bool isSelfContained)
    {
        if (!_isBegun)
            throw new InvalidOperationException("No frame was begun.");
        if (_drawn is { } drawn)
            return _isApart ? _scratch! : _canvases[drawn];
        var (width, height) = _size;
        if (_mayDrawApart && _chain.DrawsApart(_next, width, height, boxes, isSelfContained))
        {
            (_drawn, _isApart) = (_chain.Front, true);
            var scratch = Scratch(width, height);
            Populate(boxes);
            return scratch;
        }
        if (_next is null)
            _chain.Add(_next = Allocate(width, height));
        return Take(_next);
    }

    private SKPixmap? PictureOnScreen()
    {
        if (!_isBegun || !_steps.IsEmpty || _chain.Front is not { } front || (front.Width, front.Height) != _size)
            return null;
        var info = new SKImageInfo(front.Width, front.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _onScreen.Reset(info, front.Pixels, front.Stride);
        return _onScreen;
    }

    // A step drawn ahead is drawn apart, where only its boxes are written. One that takes the screen as it is, as where a dialog
    // has just come over it, first finds there what is on screen with the steps held before it.
    private SKSurface ChooseStepTarget(IReadOnlyList<SKRectI> boxes, bool isSelfContained)
    {
        var front = _chain.Front ?? throw new InvalidOperationException("No picture is on screen to draw a step over.");
        var scratch = Scratch(front.Width, front.Height);
        if (!isSelfContained)
        {
            var size = (long)front.Stride * front.Height;
            Buffer.MemoryCopy((void*)front.Pixels, (void*)_scratchPixels, size, size);
            _steps.CopyAll(_scratchPixels, front.Stride);
            _scratchRows.Use([SKRectI.Create(front.Width, front.Height)], Now);
        }
        else
            Populate(boxes);
        return scratch;
    }

    // The picture that the frame is drawn in takes first what frames shown in others changed.
    private SKSurface Take(ShmPicture picture)
    {
        var behind = _chain.CatchUp(picture);
        for (var index = 0; index < behind.Count; index++)
            Copy(_chain.Front!.Pixels, picture, behind[index]);
        _drawn = picture;
        return _canvases[picture];
    }

    /// <summary>
    /// Copies the boxes of a frame drawn apart into the picture on screen, which the compositor may be reading meanwhile. Only
    /// finished pixels go in, never a box cleared and then painted, and the commit follows at once with their damage, so the
    /// compositor shows at worst a mix of a box's old and new pixels for one repaint, and then the new ones. As the frame waited
    /// for the compositor's callback of any frame before it that followed closely, and a step shown between frames comes a
    /// display refresh or more after the last, the compositor has shown that one by then.
    /// </summary>
    private void ShowApart(ShmPicture front, IReadOnlyList<SKRectI> drawn, TimeSpan now)
    {
        for (var index = 0; index < drawn.Count; index++)
            Copy(_scratchPixels, front, drawn[index]);
        _scratchRows.Use(drawn, now);
    }

    private SKSurface Scratch(int width, int height)
    {
        if (_scratch is { } kept && _scratchSize == (width, height))
            return kept;
        FreeScratch();
        var size = ShmPicture.SizeFor(width, height) ?? throw new IOException($"a picture of {width} x {height} pixels is too large to draw");
        var pixels = Map(0, (nuint)size, ReadAndWrite, PrivateAnonymous, -1, 0);
        if (pixels == -1)
            throw new IOException("cannot map memory to draw in: " + Marshal.GetLastPInvokeErrorMessage());
        var canvas = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, width * ShmPicture.BytesPerPixel);
        if (canvas is null)
        {
            Unmap(pixels, (nuint)size);
            throw new IOException($"cannot draw a picture of {width} x {height} pixels");
        }
        (_scratchPixels, _scratchSize, _scratch) = (pixels, (width, height), canvas);
        return canvas;
    }

    // Rows that no band kept lately have no pages: a fade's first step, or a shake's, would fault them in one at a time, which
    // costs several times what making them in a call or two for each row does. Only the part of each row that a box covers is
    // made, as a fault would make it, and only in rows that no band kept holds.
    private void Populate(IReadOnlyList<SKRectI> boxes)
    {
        for (var index = 0; index < boxes.Count; index++)
        {
            var box = SKRectI.Intersect(boxes[index], SKRectI.Create(_scratchSize.Width, _scratchSize.Height));
            if (box.IsEmpty)
                continue;
            var unkept = _scratchRows.Unkept(box.Top, box.Bottom);
            for (var part = 0; part < unkept.Count; part++)
                PopulateRows(box with { Top = unkept[part].Top, Bottom = unkept[part].Bottom });
        }
    }

    private void PopulateRows(SKRectI box)
    {
        var (stride, page) = ((long)_scratchSize.Width * ShmPicture.BytesPerPixel, (long)Environment.SystemPageSize);
        var size = stride * _scratchSize.Height;
        var (start, end) = (0L, 0L);
        for (var row = box.Top; row <= box.Bottom; row++)
        {
            var from = row < box.Bottom ? (row * stride + box.Left * ShmPicture.BytesPerPixel) / page * page : size;
            if (from <= end && row < box.Bottom)
            {
                end = Math.Min(size, (row * stride + (long)box.Right * ShmPicture.BytesPerPixel + page - 1) / page * page);
                continue;
            }
            if (end > start)
                _ = Advise((byte*)_scratchPixels + start, (nuint)(end - start), PopulateWrite);
            if (row < box.Bottom)
                (start, end) = (from, Math.Min(size, (row * stride + (long)box.Right * ShmPicture.BytesPerPixel + page - 1) / page * page));
        }
    }

    // The pages of rows that no small frame drew in for a while go back to the system; a frame that draws there again makes them anew.
    private void GiveBack(IReadOnlyList<(int Top, int Bottom)> bands)
    {
        if (_scratch is null || bands.Count == 0)
            return;
        var stride = (long)_scratchSize.Width * ShmPicture.BytesPerPixel;
        var size = stride * _scratchSize.Height;
        var page = Environment.SystemPageSize;
        for (var index = 0; index < bands.Count; index++)
        {
            var start = bands[index].Top * stride / page * page;
            var end = Math.Min(size, (bands[index].Bottom * stride + page - 1) / page * page);
            if (end > start)
                _ = Advise((byte*)_scratchPixels + start, (nuint)(end - start), DontNeed);
        }
    }

    private void FreeFrame()
    {
        if (_frameCanvas is not { } canvas)
            return;
        canvas.Dispose();
        Unmap(_framePixels, (nuint)((long)_frameWidth * _top * ShmPicture.BytesPerPixel));
        (_frameCanvas, _framePixels, _frameWidth, _top) = (null, 0, 0, 0);
    }

    private void FreeScratch()
    {
        if (_scratch is not { } scratch)
            return;
        scratch.Dispose();
        Unmap(_scratchPixels, (nuint)((long)_scratchSize.Width * _scratchSize.Height * ShmPicture.BytesPerPixel));
        (_scratch, _scratchPixels) = (null, 0);
        _ = _scratchRows.Drop(TimeSpan.MaxValue, TimeSpan.Zero);
    }

    // Memory of a picture's size, with the rows of the window's own frame above it, filled: any thread may make it, as nothing
    // in it speaks to the compositor yet.
    private static Memory Fill(int width, int height, int top)
    {
        var size = ShmPicture.SizeFor(width, height + top) ?? throw new IOException($"a picture of {width} x {height} pixels is too large to share");
        int file;
        fixed (byte* name = "pellora-picture\0"u8)
            file = CreateMemoryFile(name, CloseOnExec);
        if (file < 0)
            throw new IOException("cannot make shared memory: " + Marshal.GetLastPInvokeErrorMessage());
        var pixels = Truncate(file, size) == 0 ? Map(0, (nuint)size, ReadAndWrite, Shared, file, 0) : -1;
        if (pixels == -1)
        {
            var problem = Marshal.GetLastPInvokeErrorMessage();
            Close(file);
            throw new IOException("cannot map shared memory: " + problem);
        }

        // A new picture is filled whole before it is shown: its pages are better made in a few calls than one fault at a time;
        // a kernel too old for it leaves them to the faults. Each call holds up every other thread that maps memory meanwhile,
        // as the game's does while it starts, so each makes only a slice.
        for (var done = 0; done < size; done += PopulateSlice)
            _ = Advise((byte*)pixels + done, (nuint)Math.Min(PopulateSlice, size - done), PopulateWrite);
        return new Memory(file, pixels, width, height, top, size);
    }

    // Shares filled memory with the compositor as a picture. The memory stays until the picture is freed; its file goes.
    private ShmPicture Share(Memory memory)
    {
        var (width, height, top) = (memory.Width, memory.Height, memory.Top);
        var pixels = memory.Pixels + (nint)((long)top * width * ShmPicture.BytesPerPixel);
        try
        {
            var canvas = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, width * ShmPicture.BytesPerPixel);
            if (canvas is null)
            {
                Unmap(memory.Pixels, (nuint)memory.Size);
                throw new IOException($"cannot draw a picture of {width} x {height} pixels");
            }

            // The pool is only a way to the buffer: the memory stays until the buffer goes.
            var pool = Create(_shm, ShmCreatePool, _poolInterface, VersionOf(_shm), [0, memory.File, memory.Size]);
            var buffer = Create(pool, ShmPoolCreateBuffer, _bufferInterface, VersionOf(pool), [0, 0, width, height + top, width * ShmPicture.BytesPerPixel, FormatXrgb8888]);
            Create(pool, ShmPoolDestroy, 0, VersionOf(pool), [], DestroyFlag);
            SetQueue(buffer, _queue);
            AddListener(buffer, _listeners, GCHandle.ToIntPtr(_self));
            var picture = new ShmPicture(width, height, pixels, buffer, top);
            _canvases[picture] = canvas;
            return picture;
        }
        finally
        {
            Close(memory.File);
        }
    }

    // The prepared pictures of the window's size join the chain, counted as just shown, so that a spare is not freed as idle
    // before the first frames have used it.
    private void TakePrepared(int width, int height)
    {
        var prepared = Finished(_preparing);
        _preparing = [];
        foreach (var memory in prepared)
        {
            if ((memory.Width, memory.Height, memory.Top) == (width, height, _top) && _chain.HasRoom)
            {
                var picture = Share(memory);
                picture.ShownAt = Now;
                _chain.Add(picture);
            }
            else
            {
                Release(memory);
            }
        }
    }

    // What the threads filled; one that failed is left out, and the frame that needs a picture makes it again, saying why if
    // it fails again.
    private static List<Memory> Finished(Task<Memory>[] filling)
    {
        var filled = new List<Memory>();
        foreach (var task in filling)
        {
            try
            {
                filled.Add(task.GetAwaiter().GetResult());
            }
            catch (IOException)
            {
            }
        }
        return filled;
    }

    private static void Release(Memory memory)
    {
        Unmap(memory.Pixels, (nuint)memory.Size);
        Close(memory.File);
    }

    private void Free(ShmPicture picture)
    {
        if (_canvases.Remove(picture, out var canvas))
            canvas.Dispose();
        Create(picture.Buffer, BufferDestroy, 0, VersionOf(picture.Buffer), [], DestroyFlag);
        var above = (nint)((long)picture.Stride * picture.Top);
        Unmap(picture.Pixels - above, (nuint)((long)picture.Stride * (picture.Height + picture.Top)));
    }

    // Copies an area from pixels of the picture's size. The compositor may be reading the front picture meanwhile, which is no
    // harm when it is copied from: neither writes to it.
    private static void Copy(nint pixels, ShmPicture picture, SKRectI area)
    {
        area.Intersect(SKRectI.Create(picture.Width, picture.Height));
        var bytes = area.Width * ShmPicture.BytesPerPixel;
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var from = (byte*)pixels + (long)row * picture.Stride + area.Left * ShmPicture.BytesPerPixel;
            var to = (byte*)picture.Pixels + (long)row * picture.Stride + area.Left * ShmPicture.BytesPerPixel;
            Buffer.MemoryCopy(from, to, bytes, bytes);
        }
    }

    // A picture came back, or the compositor is ready for the next one: a frame that waited may be drawn now.
    private void Released(nint buffer)
    {
        for (var index = 0; index < _chain.Pictures.Count; index++)
            _chain.Pictures[index].IsBusy &= _chain.Pictures[index].Buffer != buffer;
        WakeIfWaiting();
    }

    private void FrameDone()
    {
        WaylandNative.Destroy(_frame);
        _frame = 0;
        WakeIfWaiting();
    }

    private void WakeIfWaiting()
    {
        if (_isWaiting)
            _wake();
        _isWaiting = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnReleased(nint self, nint buffer) => ((ShmPresenter)GCHandle.FromIntPtr(self).Target!).Released(buffer);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnFrameDone(nint self, nint callback, uint time) => ((ShmPresenter)GCHandle.FromIntPtr(self).Target!).FrameDone();

    private readonly record struct Memory(int File, nint Pixels, int Width, int Height, int Top, int Size);
}
