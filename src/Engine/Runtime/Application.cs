using System.Collections.Concurrent;

namespace Pellora.Engine;

/// <summary>One run of a game: its clock, services and frame loop, all on the thread that calls <see cref="Frame"/>.</summary>
public sealed class Application : IDisposable
{
    private const double QuitGraceSeconds = 2;

    // Wake-ups this close together are served by one, at the later: neither comes more than a frame late at 60 a second.
    private const double FoldSeconds = 1 / 60.0;

    private static readonly AsyncLocal<Application?> Running = new();

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<Type, Lazy<object>> _services = [];
    private readonly Stack<IDisposable> _owned = new();
    private readonly MainThreadContext _context;
    private readonly SynchronizationContext? _outerContext;
    private readonly List<Task> _lastWork = [];
    private readonly Action _loadScene;
    private readonly Action<Exception> _logException;
    private double? _quitDeadline;
    private TweenRunner? _tweens;
    private bool _isDisposed;

    /// <summary>Creates the application and makes it the current one.</summary>
    public Application(ApplicationOptions options)
    {
        Options = options;
        _context = new MainThreadContext(this);
        _outerContext = SynchronizationContext.Current is MainThreadContext ? null : SynchronizationContext.Current;
        MakeCurrent();
        Clock = new Clock(options.Time);
        Preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json"), Log);
        Web = new WebClient(Clock);
        Scenes = new Scenes(Stage);
        Input = new Input(this);
        Renderer = new Renderer(this);
        _loadScene = Scenes.LoadRequested;
        _logException = Log.Exception;
    }

    public event Action<string>? DeepLinkActivated;

    /// <summary>True when the application goes to the background, false when it returns.</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>Raised once on an orderly exit. Work that must finish first goes to <see cref="FinishBeforeQuit"/>.</summary>
    public event Action? Quitting;

    /// <summary>A file shipped with the game turned out to be damaged, and the game goes on without it.</summary>
    public event Action<DamagedContentException>? ContentDamaged;

    /// <summary>Raised every frame before the nodes update.</summary>
    public event Action? Updating;

    public ApplicationOptions Options { get; }
    public Log Log { get; } = new();
    public Clock Clock { get; }
    public Preferences Preferences { get; }
    public WebClient Web { get; }
    public Screen Screen { get; } = new();
    public Stage Stage { get; } = new();
    public Scenes Scenes { get; }
    public Input Input { get; }
    public Renderer Renderer { get; }
    public Theme Theme => Options.Theme;
    public Resources Resources => Options.Resources;
    public IHost Host => Options.Host;
    public Random Random => Options.Random;

    /// <summary>Gets the first look at every address to open; answering true keeps it from the desktop.</summary>
    public Func<string, bool>? UrlHandler { get; set; }

    /// <summary>The application has quit and its last work is done: the host should stop calling <see cref="Frame"/>.</summary>
    public bool HasQuit =>
        _quitDeadline is { } deadline && (Clock.UnscaledTime >= deadline || _lastWork.TrueForAll(task => task.IsCompleted));

    /// <summary>Something is waiting for nothing but the next frame.</summary>
    public bool HasWorkDue => !_posted.IsEmpty || Clock.HasWaitDue;

    /// <summary>
    /// The <see cref="Clock.UnscaledTime"/> by which the next frame is needed if no input comes: at once while anything
    /// moves or waits for a frame, otherwise when the next timer, wait, tween or look is due, or the last of those due within a
    /// frame of it, so that they share one wake-up. Infinity when nothing is.
    /// </summary>
    public double NextFrameDue => NextUpdateDue is var update && update <= Clock.UnscaledTime
        ? update
        : Clock.Fold(Math.Min(update, Clock.NextLook), FoldSeconds);

    /// <summary>Whether a frame is needed by this <see cref="Clock.UnscaledTime"/> for more than looks shown alone.</summary>
    public bool NeedsFrameBy(double unscaledTime) => NextUpdateDue <= unscaledTime;

    /// <summary>
    /// When the next frame is needed for more than looks that follow the frame time alone (see <see cref="ShowLooks"/>). A resting
    /// loop asks before every pulse step, so the tweens are looked up once.
    /// </summary>
    private double NextUpdateDue =>
        HasWorkDue || Input.IsPointerDown || _quitDeadline is not null || (_tweens ??= Find<TweenRunner>())?.NeedsFrames == true
            ? Clock.UnscaledTime
            : Clock.NextWake;

    internal static Application? Current => Running.Value;

    /// <summary>Points <see cref="App"/> and awaits on this thread at this application.</summary>
    public void MakeCurrent()
    {
        Running.Value = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Supplies a service. One that is disposable is disposed with the application.</summary>
    public T Register<T>(T service) where T : class
    {
        _services[typeof(T)] = new Lazy<object>(Own(service));
        return service;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service.Value : null;

    /// <summary>The application's one <typeparamref name="T"/>, created at first use. A failed creation fails again the same way.</summary>
    public T Singleton<T>(Func<T> create) where T : class => Find<T>() ?? Create(create);

    /// <summary>Runs the action in a later frame. Safe from any thread.</summary>
    public void Post(Action action)
    {
        _posted.Enqueue(action);
        Host.Wake();
    }

    /// <summary>Runs a callback, or each handler of an event; if one throws, the exception is logged and the rest go on.</summary>
    public void Guard(Action? action)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void TellDamaged(DamagedContentException damage) => Guard(() => ContentDamaged?.Invoke(damage));

    public void Frame(TimeSpan elapsed) => Frame(elapsed, rested: TimeSpan.Zero);

    /// <summary>
    /// Runs a frame after <paramref name="rested"/> of the elapsed time was spent resting while nothing was due. A frame that
    /// <paramref name="catchesUp"/> is a further step before the last one is drawn (see <see cref="Clock.NextDrawnFrame"/>).
    /// </summary>
    public void Frame(TimeSpan elapsed, TimeSpan rested, bool catchesUp = false)
    {
        MakeCurrent();
        Clock.BeginFrame(elapsed, rested, catchesUp);
        Input.Deliver();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Clock.ResumeDueWaits();
        Guard(Updating);
        Stage.RunFrame(Clock);
        Stage.LayOut();
        Clock.EndFrame();
        Guard(_loadScene);
        Preferences.Save();
    }

    /// <summary>
    /// Where nothing but looks that follow the frame time is due by <paramref name="sinceFrame"/> after the last frame, and
    /// the screen as drawn is otherwise current, shows them anew without a frame, for the renderer to draw them alone.
    /// False when a frame is due instead.
    /// </summary>
    public bool ShowLooks(TimeSpan sinceFrame)
    {
        var now = Clock.UnscaledTime + sinceFrame.TotalSeconds;
        if (Clock.NextLook > now || NextUpdateDue <= now || Stage.NeedsRender || Stage.NeedsLayout
            || Stage.RepaintedAlone.Count > 0 || Stage.MovedAlone.Count > 0)
            return false;
        MakeCurrent();
        Clock.ShowLooks(sinceFrame, _logException);
        return true;
    }

    /// <summary>Opens an address. Only web and mail addresses ever reach the desktop, and never through a command line.</summary>
    public void OpenUrl(string url)
    {
        if (UrlHandler?.Invoke(url) == true)
            return;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host.OpenUrl(uri);
        else
            Log.Write(LogType.Warning, "Nothing here opens this kind of address: " + url.Split(':')[0]);
    }

    public void ActivateDeepLink(string url) => Post(() => Raise(DeepLinkActivated, url));

    public void SetPaused(bool isPaused) => Post(() => Raise(PauseChanged, isPaused));

    public void SetFocused(bool hasFocus) => Post(() => Raise(FocusChanged, hasFocus));

    public void Quit()
    {
        if (_quitDeadline is not null)
            return;
        _quitDeadline = Clock.UnscaledTime + QuitGraceSeconds;
        Guard(Quitting);
    }

    /// <summary>Keeps the frames running, for a short while at most, until the task has ended.</summary>
    public void FinishBeforeQuit(Task task)
    {
        _lastWork.RemoveAll(earlier => earlier.IsCompleted);
        _lastWork.Add(task);
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        MakeCurrent();
        Stage.Destroy();
        while (_owned.TryPop(out var service))
            Guard(service.Dispose);
        Preferences.Save(retry: true);
        Web.Dispose();
        Renderer.Dispose();
        Running.Value = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private void Raise<T>(Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(() => handler(value));
    }

    private T Create<T>(Func<T> create) where T : class
    {
        var service = new Lazy<object>(() => Own(create()), LazyThreadSafetyMode.None);
        _services[typeof(T)] = service;
        return (T)service.Value;
    }

    private object Own(object service)
    {
        if (service is IDisposable disposable && !_owned.Contains(disposable))
            _owned.Push(disposable);
        return service;
    }

    private sealed class MainThreadContext(Application application) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => application.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
