using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pellora.Wayland;
using Pellora.X11;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellora;

/// <summary>The native window: it feeds the application its events and shows what the renderer paints.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    // Room for the title bar, which the usable bounds of a display do not allow for.
    private const int TitleBarHeight = 40;

    // A painted step goes to the server as a picture of its own. Up to about an offer's fading at scale 1.5, sleeping through
    // the step saves the game more than taking the picture in costs the server; past that, as for the same fade at scale 3,
    // the server pays several times what the game saves.
    private const long MostPaintedBytes = 256 * 1024;

    // A pulse's look that was not painted before, as after something passed over it, is painted ahead in its small box as far
    // as the queue reaches, a fraction of a millisecond each: from then on it is a copy.
    private const long MostPaintedLookBytes = 64 * 64 * 4;

    // Six steps of a fade or a shake, a few milliseconds of painting at the largest scale.
    private static readonly TimeSpan PaintedAhead = TimeSpan.FromSeconds(0.1);

    // A step due later than this waits to go to the server with the others queued in the same rest: each send wakes the server.
    private static readonly TimeSpan SentAtOnce = TimeSpan.FromSeconds(0.05);

    private readonly Dictionary<SDL_SystemCursor, nint> _cursors = [];
    private readonly Lock _wakeGate = new();
    private Application? _application;
    private SDL_Window* _window;
    private SDL_Surface* _pixels;
    private SKSurface? _surface;
    private (nint Surface, nint Pixels, int Width, int Height) _canvasTarget;
    private SDL_SystemCursor _cursor;
    private ShmPresenter? _shm;
    private X11Presenter? _x11;

    // The boxes of a frame put as usual beside a fade's step that the X server lays.
    private readonly List<SKRectI> _putWithFade = [];
    private string _shmProblem = "";
    private X11Rest? _rest;
    private WaylandRest? _waylandRest;
    private string _restProblem = "";
    private bool _isShmFailing;
    private bool _isTyping;
    private (int Width, int Height) _size;
    private bool _isMinimised;
    private bool _needsWholePicture;
    private volatile bool _canWake;
    private int _isWakePending;

    // The window's own frame, where the compositor draws none, and whether the pointer is over it rather than over the game.
    private WindowFrame? _frame;
    private GCHandle _self;
    private bool _isOverFrame;
    private PointerPresses? _presses;
    private (float X, float Y, uint Time)? _barPress;
    private bool _isMaximiseAsked;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private Application Application => _application ?? throw new InvalidOperationException("The window has no application yet.");

    public void Open(string title)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Only the Wayland driver reads it. The frame that SDL would draw through another library costs about 19 MB at three times
        // the usual scale, and several redraws before the table shows: where the compositor draws none, the game draws its own.
        SDL_SetHint(SDL_HINT_VIDEO_WAYLAND_ALLOW_LIBDECOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on");
        _canWake = true;
        if (WindowFrame.IsDrawnByGame(SDL_GetCurrentVideoDriver() ?? "", SDL_GetHintBoolean(SDL_HINT_VIDEO_WAYLAND_ALLOW_LIBDECOR, true), CompositorDrawsFrames))
            _frame = new WindowFrame();

        // X11 shows plain pixels directly, which spares loading a whole GL driver.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var (width, height) = OpeningSize();
        var bar = _frame is null ? 0 : (int)WindowFrame.BarHeight;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, width, height + bar, flags);
        if (_window is null)
            throw new LaunchException("cannot open a window: " + SDL_GetError());
        SDL_SetWindowMinimumSize(_window, Math.Min(width, (int)Screen.ReferenceSize.X), Math.Min(height, (int)Screen.ReferenceSize.Y) + bar);
        if (_frame is not null)
        {
            _self = GCHandle.Alloc(this);
            if (!SDL_SetWindowHitTest(_window, &HitTest, GCHandle.ToIntPtr(_self)))
                _frame = null;
        }

        OpenRest();
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Application.Log.Write(LogType.Warning, "Could not open a link: " + SDL_GetError());
    }

    public void Attach(Application application)
    {
        _application = application;
        if (_shmProblem != "")
            application.Log.Write(LogType.Info, "The window shows its pictures through SDL, as " + _shmProblem + ".");
        if (_restProblem != "")
            application.Log.Write(LogType.Info, "The window waits for its events through SDL, as " + _restProblem + ".");
        if (_x11 is { QueueProblem: not "" and var problem })
            application.Log.Write(LogType.Info, "The window shows each step of a pulse when it is due, as " + problem + ".");
        if (_x11 is { FadeProblem: not "" and var fading })
            application.Log.Write(LogType.Info, "The window blends each step of a fade itself, as " + fading + ".");
        if (_x11 is { LookSharingProblem: not "" and var sharing })
            application.Log.Write(LogType.Info, "The window sends the pixels of each look it queues through the display connection, as " + sharing + ".");
        FollowSize();
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height + (_frame is null ? 0 : (int)WindowFrame.BarHeight));
        SDL_SyncWindow(_window);
    }

    /// <summary>Takes the events that came, and says whether there were any.</summary>
    public bool PollEvents()
    {
        SDL_Event happening;
        var isAny = false;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
            isAny = true;
        }
        if (isAny && _waylandRest is { } waylandRest)
        {
            waylandRest.HadEvents();
            FollowTyping();
        }
        if (_isMaximiseAsked)
        {
            (_isMaximiseAsked, isAny) = (false, true);
            Act(FramePart.Maximise);
        }
        return isAny;
    }

    /// <summary>Sleeps until events come, work is posted or the time is up, and says whether events or work came.</summary>
    public bool WaitForEvents(TimeSpan longest)
    {
        if (_waylandRest is { } waylandRest)
            return WaitOnWayland(waylandRest, longest);
        if (_rest is { } rest)
        {
            try
            {
                return rest.Wait(longest);
            }
            catch (IOException problem)
            {
                Application.Log.Write(LogType.Warning, "The window waits for its events through SDL from now on, as " + problem.Message + ".");
                lock (_wakeGate)
                {
                    rest.Dispose();
                    _rest = null;
                }

                // The frame that follows takes whatever came meanwhile.
                return true;
            }
        }
        SDL_Event happening;
        if (!SDL_WaitEventTimeout(&happening, (int)Math.Ceiling(longest.TotalMilliseconds)))
            return false;
        Handle(happening);
        return true;
    }

    // Safe from any thread. One wake-up at a time is enough: the frame it starts takes all the work posted meanwhile.
    public void Wake()
    {
        if (!_canWake)
            return;

        // Held while the window changes how it rests, so that no wake-up goes to the way it has stopped using.
        lock (_wakeGate)
        {
            if (_rest is not null)
                _rest.Wake();
            else if (_waylandRest is not null)
                _waylandRest.Wake();
            else if (Interlocked.Exchange(ref _isWakePending, 1) == 0)
            {
                var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
                if (!SDL_PushEvent(&wake))
                    Volatile.Write(ref _isWakePending, 0);
            }
        }
    }

    /// <summary>
    /// Shows what changed since the last call, and says whether anything did. Looks shown between frames move neither the focus
    /// nor the pointer, so the cursor and text input need no look then.
    /// </summary>
    public bool Present(bool isFrame = true)
    {
        if (isFrame)
            FollowInput();
        if (_shm is not null)
            return !_isMinimised && Share(isFrame, isLook: !isFrame && !_needsWholePicture && Application.Renderer.CopiesLooksOnly());
        if (_isMinimised || _size.Width == 0)
            return false;
        if (_x11 is not null)
            return Put();
        var target = SDL_GetWindowSurface(_window);
        if (CanvasFor(target) is not { } canvas)
            return false;
        var damage = Application.Renderer.Render(canvas, _needsWholePicture);
        if (damage.Count == 0)
            return false;
        var areas = stackalloc SDL_Rect[damage.Count];
        var isCopied = true;
        for (var index = 0; index < damage.Count; index++)
        {
            var box = damage[index];
            areas[index] = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
            isCopied = isCopied && (_pixels is null || SDL_BlitSurface(_pixels, areas + index, target, areas + index));
        }
        _needsWholePicture = !isCopied || !SDL_UpdateWindowSurfaceRects(_window, areas, damage.Count);
        return true;
    }

    /// <summary>
    /// Whether the window can queue the steps of looks ahead of time, to show them while the game sleeps: under Wayland, while
    /// it rests on its own and the player is not typing, as key repeats want SDL's own event handling on time.
    /// </summary>
    public bool CanQueueLooks => _x11 is { CanQueueLooks: true } || (_shm is not null && _waylandRest is not null && !_isTyping);

    /// <summary>Whether the display server itself shows the steps queued ahead, so that the game sleeps through them.</summary>
    public bool ServerShowsQueuedLooks => _x11 is { CanQueueLooks: true };

    /// <summary>
    /// Where the window can queue the steps of looks ahead of time, and this one, due this long from now, would be drawn as a
    /// pulse's look in a small box of its own, copied from before or painted afresh, or as a shake's or a fade's step over what
    /// was kept of what lies under it: draws it and queues it, to show when it is due while the game sleeps. False when it
    /// cannot, and nothing was drawn.
    /// </summary>
    public bool QueueLook(TimeSpan delay)
    {
        var renderer = Application.Renderer;
        if (_shm is not null)
            return HoldLook(delay);
        if (_x11 is null || _isMinimised || _needsWholePicture || _size.Width == 0 || _x11.LookFrameIn(delay) is not { } frame)
            return false;

        // A step that is painted costs its painting now, while input waits: only small looks, and others due soon, are drawn ahead.
        // A look comes round, so its picture is kept in the server; a fade's or a shake's step does not.
        // A fade's step that the server makes from the pictures it holds costs no painting, however large its box.
        var isLook = renderer.PaintsTimedLooksOnly(MostPaintedLookBytes);
        var isFade = !isLook && _x11.CanLayFades && renderer.FadesAloneOnly();
        if (!isLook && (delay > PaintedAhead || !(isFade || renderer.ShowsLooksOnly(MostPaintedBytes))))
            return false;
        try
        {
            // The picture in the window's memory is never read by the server but while it handles a put, so it may run ahead.
            var drawn = renderer.Render(_x11.Begin(_size.Width, _size.Height), mayLeaveFade: isFade);
            var isSent = delay <= SentAtOnce;
            if (renderer.Unlaid is { } step && _x11.QueueFade(step, drawn, renderer.LooksShown, frame, isSent))
                return true;
            if (renderer.Unlaid is not null)
                renderer.LayUnlaid();
            _x11.QueueLooks(drawn, renderer.LooksShown, frame, kept: isLook, sent: isSent);
            return true;
        }
        catch (IOException problem)
        {
            Application.Log.Write(LogType.Warning, "The window shows its pictures through SDL from now on, as " + problem.Message + ".");
            _x11.Dispose();
            (_x11, _needsWholePicture) = (null, true);
            return false;
        }
    }

    /// <summary>Sends the steps of looks queued without being sent, before the game sleeps through them.</summary>
    public void SendLooks() => _x11?.SendLooks();

    public void Dispose()
    {
        _canWake = false;
        lock (_wakeGate)
        {
            _rest?.Dispose();
            _rest = null;
        }
        _presses?.Dispose();
        _shm?.Dispose();
        _x11?.Dispose();
        lock (_wakeGate)
        {
            _waylandRest?.Dispose();
            _waylandRest = null;
        }
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        SDL_DestroyWindow(_window);
        SDL_Quit();
        if (_self.IsAllocated)
            _self.Free();
    }

    // SDL draws no frame under Wayland where the compositor offers none, now that it is not to load a library for it.
    private static bool CompositorDrawsFrames
    {
        get
        {
            if (SDL_GetCurrentVideoDriver() != "wayland")
                return false;
            nint display;
            fixed (byte* name = SDL_PROP_GLOBAL_VIDEO_WAYLAND_WL_DISPLAY_POINTER)
                display = SDL_GetPointerProperty(SDL_GetGlobalProperties(), name, 0);
            return WaylandGlobals.Offers(display, "zxdg_decoration_manager_v1");
        }
    }

    // Under X11 and Wayland the window shows its pictures and rests on the display connection by itself; elsewhere SDL does both.
    private void OpenRest()
    {
        if (SDL_GetCurrentVideoDriver() == "wayland")
            OpenWaylandRest();
        else if (SDL_GetCurrentVideoDriver() == "x11")
            OpenX11();
        else
            _restProblem = "the video driver is " + SDL_GetCurrentVideoDriver();
    }

    // Under X11 the window puts its pixels through shared memory of its own, since SDL's window surface waits for the server on
    // every update, and it rests on the display connection itself: SDL's own rest reads the connection a score of times on every
    // wake-up, even one that only shows a pulse step.
    private void OpenX11()
    {
        var properties = SDL_GetWindowProperties(_window);
        nint display;
        nuint window;
        fixed (byte* displayName = SDL_PROP_WINDOW_X11_DISPLAY_POINTER, windowName = SDL_PROP_WINDOW_X11_WINDOW_NUMBER)
            (display, window) = (SDL_GetPointerProperty(properties, displayName, 0), (nuint)SDL_GetNumberProperty(properties, windowName, 0));
        var sending = X11Sending.For(display);
        int width, height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height))
            _x11 = X11Presenter.TryOpen(display, window, width, height, sending, out _shmProblem);
        else
            _shmProblem = "the window's size is unknown";
        var rest = X11Rest.TryOpen(display, sending, out _restProblem);
        lock (_wakeGate)
            _rest = rest;
    }

    // SDL's own window surface under Wayland is a GL texture, and a GL driver costs more memory than the whole game: the pictures
    // are shared with the compositor by the window itself, whose rest takes their events.
    private void OpenWaylandRest()
    {
        var properties = SDL_GetWindowProperties(_window);
        nint display, surface;
        fixed (byte* displayName = SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, surfaceName = SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER)
            (display, surface) = (SDL_GetPointerProperty(properties, displayName, 0), SDL_GetPointerProperty(properties, surfaceName, 0));
        var rest = WaylandRest.TryOpen(display, surface, out _restProblem);
        _shm = ShmPresenter.TryOpen(display, surface, rest?.Queue ?? 0, Wake, out _shmProblem);

        // The frame is drawn in the shared pictures, above the game's.
        if (_shm is null)
            _frame = null;
        else if (_frame is not null)
            _presses = PointerPresses.TryOpen(display, surface, rest?.Queue ?? 0, PressedOnWindow);
        PreparePictures();
        if (_shm is null && rest is not null)
        {
            // Nothing else arrives on the rest's own queue, and SDL's rest costs as little without shared pictures.
            rest.Dispose();
            (rest, _restProblem) = (null, "the window shows its pictures through SDL");
        }
        lock (_wakeGate)
            _waylandRest = rest;
    }

    // The game is still being put together on another thread: the first frames' pictures are made meanwhile.
    private void PreparePictures()
    {
        int width, height;
        if (_shm is not null && SDL_GetWindowSizeInPixels(_window, &width, &height) && FitFrame(width, height) is > 0 and var below)
            _shm.Prepare(width, below);
    }

    // Steps of looks drawn ahead are shown as they fall due, each copied into the picture on screen, until something else needs
    // a frame or the time is up. Those left when events come are shown as they fall due in later rests, or all at once before
    // the next frame is drawn.
    private bool WaitOnWayland(WaylandRest rest, TimeSpan longest)
    {
        try
        {
            var until = ShmPresenter.Now + longest;
            var isResumed = false;
            while (true)
            {
                var now = ShmPresenter.Now;
                var next = _shm?.NextStepDue is { } due && due < until ? due : until;
                if (rest.Wait(next - now, _isTyping, isResumed))
                    return true;
                isResumed = true;
                now = ShmPresenter.Now;
                if (_shm is not null && !_shm.ShowSteps(now))
                    _needsWholePicture = true;
                // SDL's own event handling comes round as often as before while the player types.
                if (now >= until || _isTyping)
                    return false;
            }
        }
        catch (IOException problem)
        {
            Application.Log.Write(LogType.Warning, "The window waits for its events through SDL from now on, as " + problem.Message + ".");
            if (_shm is not null && !_shm.ShowSteps(TimeSpan.MaxValue))
                _needsWholePicture = true;
            _shm?.UseDefaultQueue();
            _presses?.UseDefaultQueue();
            lock (_wakeGate)
            {
                rest.Dispose();
                _waylandRest = null;
            }
            return true;
        }
        finally
        {
            // Steps are shown while the rests that run out keep their hold on the connection; SDL, called next, reads it itself.
            rest.EndRest();
        }
    }

    // Keys and text input change only with events that a frame takes, so whether the player types is looked up then, rather than
    // on every rest.
    private void FollowTyping() => _isTyping = _waylandRest is not null && (SDL_TextInputActive(_window) || IsAnyKeyDown());

    private static bool IsAnyKeyDown()
    {
        int count;
        var keys = (byte*)SDL_GetKeyboardState(&count);
        return keys is not null && new ReadOnlySpan<byte>(keys, count).ContainsAnyExcept((byte)0);
    }

    // Under Wayland the frame is drawn straight into shared memory, once the compositor has a picture free for it.
    private bool Share(bool isFrame, bool isLook)
    {
        if (_size.Width == 0)
            return false;
        try
        {
            // What steps drawn ahead are still held show first, so that the frame goes on from what the game drew last.
            if (!_shm!.ShowSteps(TimeSpan.MaxValue))
                _needsWholePicture = true;
            if (!_shm.Begin(_size.Width, _size.Height, isLook))
                return false;
            var damage = Application.Renderer.Render(_shm.Target, _needsWholePicture, _shm.OnScreen);
            _shm.Commit(damage, isFrame);
            (_needsWholePicture, _isShmFailing) = (false, false);
            return damage.Count > 0;
        }
        catch (IOException problem)
        {
            // The frame stays due, and is drawn whole once a picture can be shared again.
            if (!_isShmFailing)
                Application.Log.Write(LogType.Warning, "Could not show a picture: " + problem.Message);
            (_needsWholePicture, _isShmFailing) = (true, true);
            return false;
        }
    }

    // Under Wayland a step of a look is drawn ahead apart from the pictures, and held until it is due: the rest shows it then.
    // A shake's or a fade's steps are held as far as those of an X server's queue, as each holds its whole box.
    private bool HoldLook(TimeSpan delay)
    {
        var renderer = Application.Renderer;
        if (_waylandRest is null || _isMinimised || _needsWholePicture || _size.Width == 0 || !_shm!.CanHoldSteps(_size.Width, _size.Height))
            return false;
        if (!renderer.PaintsTimedLooksOnly(MostPaintedLookBytes) && (delay > PaintedAhead || !renderer.ShowsLooksOnly(MostPaintedBytes)))
            return false;
        try
        {
            _shm.Hold(renderer.Render(_shm.StepTarget), delay);
            return true;
        }
        catch (IOException problem)
        {
            // The step is held by the game instead, and shown when due with the window drawn whole.
            Application.Log.Write(LogType.Warning, "Could not draw a step ahead: " + problem.Message);
            _needsWholePicture = true;
            return false;
        }
    }

    // Under X11 the frame is drawn straight into shared memory of our own, and put in the window from there.
    private bool Put()
    {
        try
        {
            // A fade's step that the server lays from pictures it holds needs none of the box's pixels put.
            var renderer = Application.Renderer;
            var damage = renderer.Render(_x11!.Begin(_size.Width, _size.Height), _needsWholePicture, mayLeaveFade: _x11.CanLayFades);
            if (renderer.Unlaid is not { } step || !_x11.Lay(step))
            {
                if (renderer.Unlaid is not null)
                    renderer.LayUnlaid();
                _x11.Show(damage);
            }
            else
            {
                _putWithFade.Clear();
                foreach (var box in damage)
                {
                    if (box != step.Box)
                        _putWithFade.Add(box);
                }
                _x11.Show(_putWithFade);
            }
            _needsWholePicture = false;
            return damage.Count > 0;
        }
        catch (IOException problem)
        {
            // SDL's own way still shows the window, only at more cost; the next frame is drawn whole through it.
            Application.Log.Write(LogType.Warning, "The window shows its pictures through SDL from now on, as " + problem.Message + ".");
            _x11!.Dispose();
            (_x11, _needsWholePicture) = (null, true);
            return false;
        }
    }

    private static (int Width, int Height) OpeningSize()
    {
        SDL_Rect usable;
        var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        var scale = isKnown ? Screen.ScaleFor(new(usable.w, usable.h - TitleBarHeight)) : 1;
        return ((int)MathF.Ceiling(Screen.ReferenceSize.X * scale), (int)MathF.Ceiling(Screen.ReferenceSize.Y * scale));
    }

    private void Handle(SDL_Event happening)
    {
        var input = Application.Input;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_USER:
                Volatile.Write(ref _isWakePending, 0);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when FrameTakes(happening):
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.MovePointer(ToScreen(happening.button.x, happening.button.y));
                input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                if (!input.IsPointerDown)
                    input.MovePointer(-Vector2.One);
                if (_frame?.HoverOver(FramePart.Game) == true)
                    ShowFrame();
                _isOverFrame = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                input.PressKey(key, shift: (happening.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FollowSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _needsWholePicture = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                FollowMaximised();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                if (_frame?.Focus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED) == true)
                    ShowFrame();
                break;
        }
    }

    private static Key? KeyOf(SDL_KeyboardEvent press)
    {
        // The right Alt key of many layouts reports Ctrl and Alt together, and types a letter.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }

    // The game's picture lies below the window's own frame, if any.
    private Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Application.Screen.Height - (y * density - (_frame?.BarPixels ?? 0)));
    }

    private void SetMinimised(bool isMinimised)
    {
        if (_isMinimised == isMinimised)
            return;
        _isMinimised = isMinimised;
        _needsWholePicture = true;
        if (isMinimised)
        {
            _x11?.TakeBackLooks();
            _shm?.DropSteps();
        }
        Application.SetPaused(isMinimised);
    }

    private void FollowSize()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(_window, &width, &height) || FitFrame(width, height) is not (> 0 and var below))
            return;
        (_size, _needsWholePicture) = ((width, below), true);
        _shm?.DropSteps();
        LetGoOfCanvas();
        Application.Screen.Resize(width, below);
    }

    // The window's own frame takes the window's top rows; the game has what lies below them, which this gives: nothing when
    // the window is too small to show any.
    private int FitFrame(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return 0;
        if (_frame is null || _shm is null)
            return height;
        if (_frame.Resize(width, height, SDL_GetWindowPixelDensity(_window)))
        {
            try
            {
                _shm.FrameCanvas(width, _frame.BarPixels);
            }
            catch (IOException problem)
            {
                _application?.Log.Write(LogType.Warning, "Could not draw the window's frame: " + problem.Message);
            }
            ShowFrame();
        }
        return Math.Max(0, height - _frame.BarPixels);
    }

    // Draws the window's own frame as it now looks, and shows it at once.
    private void ShowFrame()
    {
        if (_frame is null || _shm?.FrameCanvas(_frame.Size.Width, _frame.BarPixels) is not { } canvas)
            return;
        _frame.Paint(canvas.Canvas, SDL_GetWindowTitle(_window) ?? "");
        canvas.Flush();
        _shm.ShowFrame();
    }

    // Where the compositor draws no frame, SDL asks this, on the thread that takes the events, what lies under the pointer as it
    // moves: a press on the bar moves the window, and one on an edge resizes it. SDL keeps the answer for the next press or
    // release, and hands neither to the game where it moves or resizes; so while a press that SDL handed on is held, as on the
    // game or on one of the bar's buttons, all of the window is as the game's, and letting go over the bar or an edge still
    // ends the drag.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDL_HitTestResult HitTest(SDL_Window* window, SDL_Point* point, nint self)
    {
        var frame = ((GameWindow)GCHandle.FromIntPtr(self).Target!)._frame;
        if (frame is null || (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            return SDL_HitTestResult.SDL_HITTEST_NORMAL;
        var density = SDL_GetWindowPixelDensity(window);
        return frame.PartAt((int)(point->x * density), (int)(point->y * density)) switch
        {
            FramePart.Bar => SDL_HitTestResult.SDL_HITTEST_DRAGGABLE,
            FramePart.TopLeft => SDL_HitTestResult.SDL_HITTEST_RESIZE_TOPLEFT,
            FramePart.Top => SDL_HitTestResult.SDL_HITTEST_RESIZE_TOP,
            FramePart.TopRight => SDL_HitTestResult.SDL_HITTEST_RESIZE_TOPRIGHT,
            FramePart.Right => SDL_HitTestResult.SDL_HITTEST_RESIZE_RIGHT,
            FramePart.BottomRight => SDL_HitTestResult.SDL_HITTEST_RESIZE_BOTTOMRIGHT,
            FramePart.Bottom => SDL_HitTestResult.SDL_HITTEST_RESIZE_BOTTOM,
            FramePart.BottomLeft => SDL_HitTestResult.SDL_HITTEST_RESIZE_BOTTOMLEFT,
            FramePart.Left => SDL_HitTestResult.SDL_HITTEST_RESIZE_LEFT,
            _ => SDL_HitTestResult.SDL_HITTEST_NORMAL,
        };
    }

    // The pointer over the window's own frame: its buttons light up, and act when let go over the button pressed. The bar's
    // right button opens the compositor's window menu. Says whether the frame took the event; the game takes any other.
    private bool FrameTakes(SDL_Event happening)
    {
        if (_frame is not { } frame)
            return false;
        var density = SDL_GetWindowPixelDensity(_window);
        var (x, y) = happening.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION
            ? (happening.motion.x, happening.motion.y)
            : (happening.button.x, happening.button.y);
        var (pixelX, pixelY) = ((int)(x * density), (int)(y * density));
        var isOverFrame = pixelY < frame.BarPixels || frame.PartAt(pixelX, pixelY) != FramePart.Game;
        var isLooking = frame.Held != FramePart.Game || (isOverFrame && !Application.Input.IsPointerDown);
        if (!isLooking)
        {
            if (_isOverFrame && frame.HoverOver(FramePart.Game))
                ShowFrame();
            _isOverFrame = false;
            return false;
        }
        if (!_isOverFrame)
            Application.Input.MovePointer(-Vector2.One);
        _isOverFrame = true;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when frame.HoverAt(pixelX, pixelY):
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT && frame.Press(pixelX, pixelY):
                ShowFrame();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                var pressed = frame.Release(pixelX, pixelY);
                ShowFrame();
                Act(pressed);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_RIGHT && frame.PartAt(pixelX, pixelY) == FramePart.Bar:
                _ = SDL_ShowWindowSystemMenu(_window, (int)x, (int)y);
                break;
        }
        return true;
    }

    private void Act(FramePart button)
    {
        switch (button)
        {
            case FramePart.Minimise:
                _ = SDL_MinimizeWindow(_window);
                break;
            case FramePart.Maximise when (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0:
                _ = SDL_RestoreWindow(_window);
                break;
            case FramePart.Maximise:
                _ = SDL_MaximizeWindow(_window);
                break;
            case FramePart.Close:
                // As the compositor's own close does.
                Application.Quit();
                break;
        }
    }

    // A second press on the bar soon after the first, and near it, maximises the window or gives it back its size, as the
    // maximise button does. The compositor took both to move the window, so they are seen on a pointer of the window's own,
    // while the window's events are read; the next frame acts on it.
    private void PressedOnWindow(float x, float y, uint time)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        if (_frame?.PartAt((int)(x * density), (int)(y * density)) != FramePart.Bar)
        {
            _barPress = null;
            return;
        }
        if (_barPress is { } last && WindowFrame.IsDoubleClick(time - last.Time, x - last.X, y - last.Y))
        {
            (_barPress, _isMaximiseAsked) = (null, true);
            Wake();
            return;
        }
        _barPress = (x, y, time);
    }

    // The frame's maximise button shows whether the window is maximised.
    private void FollowMaximised()
    {
        if (_frame is not null && _frame.Maximise((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0))
            ShowFrame();
    }

    /// <summary>
    /// Where to draw for the window's surface: its own pixels where they are laid out as ours, which spares a second copy of the
    /// window; otherwise pixels of our own, copied over. Made again whenever the window's surface is.
    /// </summary>
    private SKSurface? CanvasFor(SDL_Surface* target)
    {
        if (target is null)
            return null;
        if (_surface is not null && _canvasTarget == ((nint)target, (nint)target->pixels, target->w, target->h))
            return _surface;
        LetGoOfCanvas();
        _needsWholePicture = true;
        var (pixels, pitch) = ((nint)target->pixels, target->pitch);
        if (target->format != SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
        {
            _pixels = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (_pixels is null)
                return null;
            (pixels, pitch) = ((nint)_pixels->pixels, _pixels->pitch);
        }
        _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, pitch);
        _canvasTarget = ((nint)target, (nint)target->pixels, target->w, target->h);
        return _surface;
    }

    private void LetGoOfCanvas()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        (_surface, _canvasTarget) = (null, default);
        _pixels = null;
    }

    private void FollowInput()
    {
        var isTyping = Application.Input.Focus is not null;
        if (isTyping != SDL_TextInputActive(_window))
        {
            _ = isTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            FollowTyping();
        }

        var cursor = Application.Input.Hovered switch
        {
            TextField { IsLive: true, IsInteractable: true } => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            Button { IsLive: true, IsClickable: true } and not Dimmer => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
        if (cursor == _cursor)
            return;
        _cursor = cursor;
        if (!_cursors.TryGetValue(cursor, out var handle))
            _cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor);
        SDL_SetCursor((SDL_Cursor*)handle);
    }
}
