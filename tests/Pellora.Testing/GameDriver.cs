using System.Text.Json;
using System.Text.Json.Nodes;
using Pellora.LocalServices;

namespace Pellora.Testing;

/// <summary>The whole game on the local services, played without a window. It fails on any error or fatal alert that was not allowed.</summary>
public sealed partial class GameDriver : TestApp
{
    private readonly JsonObject _settings = [];
    private readonly List<string> _allowed = [];
    private int _logsChecked;

    private GameDriver() => Application.Screen.Resize(Repository.Window.Width, Repository.Window.Height);

    /// <inheritdoc cref="TestApp(Application, Action)"/>
    public GameDriver(Application application, Action runFrame) : base(application, runFrame)
    {
    }

    public KelvoSDK Sdk
    {
        get
        {
            Application.MakeCurrent();
            return KelvoSDK.Instance;
        }
    }

    /// <summary>The hub's stack of panels.</summary>
    public ArcadeFactoryStack Hub => Sdk.ResolveOverlayController().ArcadeController.ArcadeFactoryStack;

    /// <summary>The game has closed itself. No more frames run until <see cref="Restart()"/>.</summary>
    public bool HasQuit => Application.HasQuit;

    /// <summary>Starts a new player's game and waits for the table.</summary>
    /// <param name="settings">Keys of the local services' settings file: JSON text, or an object to write as JSON.</param>
    public static GameDriver Launch(object? settings = null)
    {
        var game = Start(settings);
        game.WaitForGameScene();
        return game;
    }

    /// <summary>Starts a new player's game without running a frame, for watching it load.</summary>
    public static GameDriver Start(object? settings = null)
    {
        var game = new GameDriver();
        game.Configure(DefaultSettings);
        game.Configure(settings ?? new { });
        GameSetup.Start(game.Application);
        return game;
    }

    /// <summary>What every journey starts with, so that no feature interrupts another's.</summary>
    private static object DefaultSettings => new
    {
        liveOps = new { campaigns = false },
    };

    /// <summary>Lays these keys over the settings so far. A null takes its key away.</summary>
    public void Configure(object settings)
    {
        ServerJson.Merge(_settings, (settings is string json ? JsonNode.Parse(json) : JsonSerializer.SerializeToNode(settings))?.AsObject() ?? []);
        this.WriteSettings(_settings.ToJsonString());
    }

    /// <summary>Expects errors, and fatal alerts, whose text contains one of these.</summary>
    public void Allow(params string[] texts) => _allowed.AddRange(texts);

    public void WaitForGameScene() => WaitUntil(() => Application.Scenes.ActiveName == "GameScene", what: "the game scene");

    /// <summary>Quits in good order, starts again and waits for the table.</summary>
    public override void Restart()
    {
        Relaunch();
        WaitForGameScene();
    }

    /// <summary>Starts again without running a frame.</summary>
    /// <param name="killed">Ends the game where it stands, as a crash would.</param>
    /// <param name="after">How long the game stays closed.</param>
    /// <param name="whileClosed">Runs while nothing holds the data folder.</param>
    public void Relaunch(bool killed = false, TimeSpan after = default, Action? whileClosed = null)
    {
        if (!killed)
        {
            Application.MakeCurrent();
            Application.Quit();
            WaitUntil(() => HasQuit);
        }
        StartAgain(whileClosed);
        Time.Now += after;
        GameSetup.Start(Application);
    }

    protected override void Frame(TimeSpan elapsed)
    {
        if (HasQuit)
            return;
        base.Frame(elapsed);
        SkipStartUpInterstitial();
        for (; _logsChecked < Logs.Count; _logsChecked++)
        {
            var entry = Logs[_logsChecked];
            if (entry.Type >= LogType.Error && !IsAllowed(entry.Message))
                Assert.Fail($"The game logged: {entry.Message}\n{entry.StackTrace}");
        }
        if (Application.Find<KelvoSDK>()?.Core.FatalErrorController.ErrorMessage.Value is { Length: > 0 } fatal && !IsAllowed(fatal))
            Assert.Fail("The fatal alert opened: " + fatal);
    }

    private bool IsAllowed(string problem) => _allowed.Exists(text => problem.Contains(text, StringComparison.Ordinal));
}
