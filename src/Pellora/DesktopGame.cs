using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pellora;

/// <summary>The game in its window, on the machine's clock.</summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Stopwatch _time = Stopwatch.StartNew();
    private readonly DataFolder _dataFolder;
    private readonly PosixSignalRegistration[] _signals;
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private bool _wasSignalled;

    public DesktopGame(CommandLine options)
    {
        var resources = new Resources(Path.Combine(AppContext.BaseDirectory, "content"));
        _dataFolder = new DataFolder(options.DataFolder);
        WarmUp.Start(resources);
        Window = new GameWindow("Pellora (local play)");
        Application = new Application(new ApplicationOptions(options.DataFolder, resources, KelvoTheme.Theme, Window)
        {
            Identifier = GameSetup.Identifier,
            Version = CommandLine.Version,
        });
        Application.Log.Received += _dataFolder.WriteLog;
        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit), PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit)];
        Window.Attach(Application);
        GameSetup.Start(Application);
        if (options.OpenUrl is { } url)
            Application.ActivateDeepLink(url);
        _lastFrame = _time.Elapsed;
    }

    public Application Application { get; }

    public GameWindow Window { get; }

    /// <summary>Takes the window's events, runs a frame and shows it. False once the game has quit.</summary>
    public bool RunFrame()
    {
        var now = _time.Elapsed;
        Window.PollEvents();
        Application.Frame(now - _lastFrame);
        Window.Present();
        _lastFrame = now;
        return !Application.HasQuit;
    }

    public void WaitForNextFrame()
    {
        // A late frame is not made up for by a burst of early ones.
        var now = _time.Elapsed;
        _nextFrame = _nextFrame + FrameTime > now ? _nextFrame + FrameTime : now;
        Thread.Sleep(_nextFrame - now);
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        Application.Dispose();
        Window.Dispose();
        _dataFolder.Dispose();
    }

    // The first signal asks for an orderly exit; a second one ends the process as usual.
    private void Quit(PosixSignalContext signal)
    {
        signal.Cancel = !_wasSignalled;
        _wasSignalled = true;
        Application.Post(Application.Quit);
    }
}
