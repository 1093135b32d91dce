using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Pellora;

/// <summary>The game in its window, on the machine's clock.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int MostExtraSteps = 8;

    // A second of a pulse's steps, or so.
    private const int MostQueuedLooks = 24;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    // What nothing asked to be woken for (a poll, a clock read in a frame) still comes round this often.
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1);

    // Timers count in single precision: waking a little late spares a second frame for a sliver that is still to go.
    private static readonly TimeSpan WakeMargin = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch _time = Stopwatch.StartNew();
    private readonly DataFolder _dataFolder;
    private readonly PosixSignalRegistration[] _signals;
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private TimeSpan _rested;
    private TimeSpan? _wokenAt;
    private TimeSpan? _heldLook;
    private bool _isNudged = true;
    private bool _mayHaveEvents = true;
    private bool _isSettling = true;
    private bool _isStartUpCollected;
    private long _picturesTrimmed;
    private bool _canTrimHeap = OperatingSystem.IsLinux();
    private bool _wasSignalled;

    public DesktopGame(CommandLine options)
    {
        _dataFolder = new DataFolder(options.DataFolder);
        WarmUp.CompileAhead(options.DataFolder);

        // Opening a window is mostly waiting, so the game is put together meanwhile, and starts loading there. Its frames never
        // overlap: once the window is open they all run on this thread.
        using var isOpen = new ManualResetEventSlim();
        var assembly = Task.Run(() => RunUntilOpen(Assemble(options), isOpen));
        try
        {
            Window.Open("Pellora (local play)");
        }
        finally
        {
            isOpen.Set();
            Application = Outcome(assembly);
        }
        Application.MakeCurrent();
        Window.Attach(Application);
        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit), PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit)];
    }

    public Application Application { get; }

    public GameWindow Window { get; } = new();

    /// <summary>What the process ends with once the game has quit: not 0 when the game could only show why it cannot start.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Takes the window's events, runs a frame and shows it. False once the game has quit.</summary>
    public bool RunFrame()
    {
        // A rest that ran out with only pulses due needs no frame: just their pixels change, as of when the rest ended.
        var sinceFrame = (_wokenAt ?? _time.Elapsed) - _lastFrame;
        var heldLook = _heldLook;
        (_wokenAt, _heldLook) = (null, null);
        if (!_mayHaveEvents && sinceFrame < LongestRest && (heldLook <= sinceFrame || Application.ShowLooks(sinceFrame)))
        {
            _mayHaveEvents = true;
            _isSettling = Window.Present(isFrame: false) && Application.Renderer.HasRedrawnAll;
            return true;
        }

        // A rest that ran out found no event waiting, so the frame that ends it need not look for one.
        _isNudged |= (_mayHaveEvents && Window.PollEvents()) || Application.HasWorkDue;
        _mayHaveEvents = true;
        var start = _time.Elapsed;
        Step(start);

        // Every reply takes a frame, and start-up is a chain of dozens: they need not each wait for the display. A loop that
        // watches the screen waits for the frame drawn, and these steps pass it by.
        for (var extra = 0; extra < MostExtraSteps && Application.HasWorkDue && _time.Elapsed is var now && now < start + FrameTime; extra++)
            Step(now, catchesUp: true);
        var isDrawn = Window.Present();

        // What input or posted work set going may first move in the next frame, and what moved may move on: it gets that frame.
        // A change that only single nodes' own looks showed moved nothing else, and asked for its own next frame if it needs one.
        (_isSettling, _isNudged) = (_isNudged || (isDrawn && Application.Renderer.HasRedrawnAll), false);
        return !Application.HasQuit;
    }

    /// <summary>Waits for the next frame's turn; while nothing moves, sleeps on the window until input or whatever is due next.</summary>
    public void WaitForNextFrame()
    {
        // A late frame is not made up for by a burst of early ones.
        var now = _time.Elapsed;
        _nextFrame = _nextFrame + FrameTime > now ? _nextFrame + FrameTime : now;
        var rest = RestFrom(now);

        // Where the display server shows the steps queued ahead, a look's step due before the next frame's turn needs no frame.
        var turn = Application.Clock.UnscaledTime + (_nextFrame - _lastFrame).TotalSeconds;
        if (_isSettling || (rest <= _nextFrame - now && (!Window.ServerShowsQueuedLooks || Application.NeedsFrameBy(turn))))
        {
            Thread.Sleep(_nextFrame - now);
            return;
        }
        if (!_isStartUpCollected && Application.Scenes.ActiveName is { } scene && !GameSetup.IsLoadingScene(scene))
        {
            CollectStartUp();
            return;
        }
        if (_picturesTrimmed != Application.Renderer.PictureBytesLetGo)
            TrimHeap();
        if (Window.CanQueueLooks && QueueLooks(now))
            rest = _heldLook is { } held ? held - (now - _lastFrame) : RestFrom(now);
        _isNudged = _mayHaveEvents = Window.WaitForEvents(rest);
        _nextFrame = _time.Elapsed;
        _wokenAt = _nextFrame;
        _rested += _nextFrame - now;
    }

    // How long to rest from now: until the next frame or look is due, and never so long that nothing comes round.
    private TimeSpan RestFrom(TimeSpan now)
    {
        var due = Application.NextFrameDue - Application.Clock.UnscaledTime;
        return _lastFrame - now + (double.IsFinite(due) ? TimeSpan.FromSeconds(Math.Min(due, LongestRest.TotalSeconds)) + WakeMargin : LongestRest);
    }

    /// <summary>
    /// Hands the window the steps of looks due before anything else needs a frame, each as the loop would show it on waking for
    /// it, for the window to show them when they are due while the loop sleeps through them. A step that the window cannot queue
    /// has been taken all the same, and is held: the rest ends when it is due, and shows it then. Says whether any step was taken.
    /// </summary>
    private bool QueueLooks(TimeSpan now)
    {
        var queued = 0;
        while (queued < MostQueuedLooks && Application.NextFrameDue - Application.Clock.UnscaledTime is var due && double.IsFinite(due))
        {
            var sinceFrame = TimeSpan.FromSeconds(due) + WakeMargin;
            if (sinceFrame >= LongestRest || !Application.ShowLooks(sinceFrame))
                break;
            queued++;
            if (!Window.QueueLook(sinceFrame - (_time.Elapsed - _lastFrame)))
            {
                _heldLook = sinceFrame;
                break;
            }
        }
        Window.SendLooks();
        return queued > 0;
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        Application.Dispose();
        Window.Dispose();
        _dataFolder.Dispose();
    }

    private static Application Outcome(Task<Application> assembly)
    {
        try
        {
            return assembly.GetAwaiter().GetResult();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            // Starting without a file that is there would overwrite it.
            throw new LaunchException("cannot read the game's files: " + problem.Message);
        }
    }

    // Without its configuration the game cannot even show an error, and the window would stay black.
    private static void RequireContent(Resources resources)
    {
        try
        {
            KelvoConfig.Load();
        }
        catch (Exception problem)
        {
            App.Log.Exception(problem);
            throw new LaunchException($"the game's content in {resources.Folder} is missing or damaged");
        }
    }

    private Application Assemble(CommandLine options)
    {
        var resources = new Resources(Path.Combine(AppContext.BaseDirectory, "content"));
        WarmUp.LoadPictures(resources);
        var application = new Application(new ApplicationOptions(options.DataFolder, resources, KelvoTheme.Theme, Window)
        {
            Identifier = GameSetup.Identifier,
            Version = CommandLine.Version,
        });
        application.Log.Received += _dataFolder.WriteLog;
        RequireContent(resources);

        // Told at once as well as in the window, so that a launch that nobody watches fails where it is run from.
        if (GameSetup.Start(application) is { } damage)
        {
            Console.Error.WriteLine("pellora: " + damage);
            ExitCode = 1;
        }
        if (options.OpenUrl is { } url)
            application.ActivateDeepLink(url);
        return application;
    }

    // Nothing is shown yet, so a frame follows at once while work is due, and otherwise after a short rest. The game's own
    // scenes, and whatever moves on the screen, wait for the window, so that nobody misses the deal.
    private Application RunUntilOpen(Application application, ManualResetEventSlim isOpen)
    {
        var isLoading = true;
        void Follow(string scene) => isLoading &= GameSetup.IsLoadingScene(scene);
        application.Scenes.Loaded += Follow;
        _lastFrame = _time.Elapsed;
        while (!isOpen.IsSet)
        {
            var now = _time.Elapsed;
            application.Frame(now - _lastFrame);
            _lastFrame = now;
            if (!isLoading || (!application.HasWorkDue && application.NextFrameDue <= application.Clock.UnscaledTime))
                break;
            if (!application.HasWorkDue)
                isOpen.Wait(WakeMargin);
        }
        application.Scenes.Loaded -= Follow;
        return application;
    }

    // Loading leaves over ten megabytes of garbage, and a still table allocates nothing that would start a collection, so it would
    // be held for good. It goes, with the memory under it, in the first rest after loading, when nothing moves; a frame follows at
    // once, so that whatever fell due meanwhile is not late. So do the pages of code and data that the process read only to
    // start: they are found first, so that the collection takes what finding them left, and let go of last, so that the
    // collection's own code and the tables that it read go too.
    private void CollectStartUp()
    {
        _isStartUpCollected = true;
        var startUp = StartUpData.Find();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimHeap();
        StartUpData.LetGo(startUp);
    }

    // The pixels of pictures let go, freed into the C library's heap among what is still used, would stay the process's: they go
    // back to the system, once the window rests. A C library without the call keeps them.
    private void TrimHeap()
    {
        _picturesTrimmed = Application.Renderer.PictureBytesLetGo;
        try
        {
            if (_canTrimHeap)
                _ = LibC.TrimHeap(0);
        }
        catch (EntryPointNotFoundException)
        {
            _canTrimHeap = false;
        }
    }

    private void Step(TimeSpan now, bool catchesUp = false)
    {
        Application.Frame(now - _lastFrame, _rested, catchesUp);
        _lastFrame = now;
        _rested = TimeSpan.Zero;
    }

    // The first signal asks for an orderly exit; a second one ends the process as usual.
    private void Quit(PosixSignalContext signal)
    {
        signal.Cancel = !_wasSignalled;
        _wasSignalled = true;
        Application.Post(Application.Quit);
    }
}
