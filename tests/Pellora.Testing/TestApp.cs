using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pellora.Testing;

/// <summary>The bare engine without a window, on a clock that the test moves. It is the current application until disposed.</summary>
public partial class TestApp : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private readonly List<string> _allowed = [];
    private readonly Resources _content = Repository.Content;
    private readonly Action? _runHostFrame;
    private TempFolder? _dataFolder;
    private int _launches;
    private int _logsChecked;

    // The local device takes its language from the computer. Number and date formats stay the computer's, where they may show faults.
    static TestApp() => CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.GetCultureInfo("en-US");

    public TestApp() : this(Repository.Content)
    {
    }

    /// <summary>The engine on other content, such as <see cref="DamagedContent"/>.</summary>
    public TestApp(Resources content)
    {
        _content = content;
        Application = NewApplication();
    }

    /// <summary>Drives an application that a real host runs, at that host's pace. Only the host can end it.</summary>
    protected TestApp(Application application, Action runFrame)
    {
        (Application, _runHostFrame) = (application, runFrame);
        application.Log.Received += Logs.Add;
    }

    /// <summary>Reading this makes it current again, since the test runner swaps the context between a constructor and its test.</summary>
    public Application Application
    {
        get
        {
            field.MakeCurrent();
            return field;
        }
        private set;
    }

    public TempFolder DataFolder => _dataFolder ??= new();
    public HeadlessHost Host { get; } = new();
    public ManualTime Time { get; } = new(new DateTimeOffset(2030, 3, 14, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Every line logged so far, across restarts.</summary>
    public List<LogEntry> Logs { get; } = [];

    /// <summary>A frame only logs what is thrown in it, so the test has to fail on the log.</summary>
    protected virtual LogType FailsFrom => LogType.Exception;

    /// <summary>Expects logged problems, and fatal alerts, whose text contains one of these.</summary>
    public void Allow(params string[] texts) => _allowed.AddRange(texts);

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
            Frame(FrameTime);
    }

    /// <summary>Runs frames for this long.</summary>
    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    /// <summary>Runs frames until the condition holds, and fails when it doesn't in time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Application.MakeCurrent();
        for (var waited = 0.0; !condition(); waited += FrameTime.TotalSeconds)
        {
            // A game that has quit runs no more frames, so nothing it would have done can come.
            if (HasEnded)
                Assert.Fail($"The game quit before {what}.{DescribeScreen()}");
            if (waited > seconds)
                Assert.Fail($"Waited {seconds} s for {what}.{DescribeScreen()}");
            Frame(FrameTime);
        }
    }

    /// <summary>The game runs no more frames.</summary>
    protected virtual bool HasEnded => false;

    /// <summary>Runs frames until the task has ended, and passes on its outcome.</summary>
    public void Await(Task task, double seconds = 30)
    {
        WaitUntil(() => task.IsCompleted, seconds, "a task to end");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Keeps every address that is opened from now on, in place of opening it.</summary>
    public List<string> CatchUrls()
    {
        List<string> opened = [];
        Application.UrlHandler = url =>
        {
            opened.Add(url);
            return true;
        };
        return opened;
    }

    /// <summary>Ends the application and starts a new one on the same data folder.</summary>
    public virtual void Restart() => StartAgain(whileClosed: null);

    protected void StartAgain(Action? whileClosed)
    {
        var size = Application.Screen.Size;
        Application.Dispose();
        whileClosed?.Invoke();
        Application = NewApplication();
        Application.Screen.Resize((int)size.X, (int)size.Y);
    }

    public virtual void Dispose()
    {
        Application.Dispose();
        DataFolder.Dispose();
    }

    protected virtual void Frame(TimeSpan elapsed)
    {
        Time.Now += elapsed;
        if (_runHostFrame is null)
            Application.Frame(elapsed);
        else
            _runHostFrame();

        while (_logsChecked < Logs.Count)
        {
            var entry = Logs[_logsChecked++];
            if (entry.Type >= FailsFrom && !IsAllowed(entry.Message))
                Assert.Fail($"The game logged: {entry.Message}\n{entry.StackTrace}");
        }
    }

    protected bool IsAllowed(string problem) => _allowed.Exists(text => problem.Contains(text, StringComparison.Ordinal));

    private Application NewApplication()
    {
        var application = new Application(new ApplicationOptions(DataFolder.Path, _content, KelvoTheme.Theme, Host)
        {
            Identifier = GameSetup.Identifier,
            Time = Time,
            Random = new Random(++_launches),
        });
        application.Log.Received += Logs.Add;
        return application;
    }
}
