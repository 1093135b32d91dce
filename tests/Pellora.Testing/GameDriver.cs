using System.Text.Json;
using System.Text.Json.Nodes;
using Pellora.LocalServices;

namespace Pellora.Testing;

/// <summary>The whole game on the local services, without a window. It fails on any error or fatal alert that was not allowed.</summary>
public sealed partial class GameDriver : TestApp
{
    private readonly JsonObject _settings = [];

    private GameDriver(Resources content) : base(content) => Application.Screen.Resize(Repository.Window.Width, Repository.Window.Height);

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

    /// <summary>The local services behind this game, for arranging what no screen can.</summary>
    public LocalCloud Cloud => Application.Get<LocalCloud>();

    /// <summary>The text of the fatal alert, which is empty until that opens.</summary>
    public string FatalError => Application.Find<KelvoSDK>()?.Core.FatalErrorController.ErrorMessage.Value ?? "";

    /// <summary>The game has closed itself. No more frames run until <see cref="Restart()"/>.</summary>
    public bool HasQuit => Application.HasQuit;

    protected override bool HasEnded => HasQuit;

    protected override LogType FailsFrom => LogType.Error;

    /// <summary>Starts a new player's game and waits for the table.</summary>
    /// <param name="settings">Keys of the local services' settings file: JSON text, or an object to write as JSON.</param>
    public static GameDriver Launch(object? settings = null)
    {
        var game = Start(settings);
        game.WaitForGameScene();
        return game;
    }

    /// <summary>Starts a new player's game without running a frame, for watching it load.</summary>
    /// <param name="content">The shipped files to play with, when not the checkout's.</param>
    public static GameDriver Start(object? settings = null, Resources? content = null) => Start(Keys(settings), content);

    /// <inheritdoc cref="Start(object?, Resources?)"/>
    public static GameDriver Start(JsonObject? settings, Resources? content = null)
    {
        var game = new GameDriver(content ?? Repository.Content);
        // Off unless asked for, so that no popup interrupts another feature's journey.
        game.Configure(new JsonObject { ["liveOps"] = new JsonObject { ["campaigns"] = false } });
        game.Configure(settings ?? []);
        GameSetup.Start(game.Application);
        return game;
    }

    /// <summary>Lays these keys over the settings so far. A null takes its key away.</summary>
    public void Configure(object settings) => Configure(Keys(settings) ?? []);

    /// <inheritdoc cref="Configure(object)"/>
    public void Configure(JsonObject keys)
    {
        ServerJson.Merge(_settings, keys);
        this.WriteSettings(_settings.ToJsonString());
    }

    /// <summary>Gives the requests whose path contains the text a fault, such as <c>new { status = 500 }</c>.</summary>
    public void Fault(string path, object fault) => Configure(LocalSettings.Fault(path, fault));

    public void ClearFaults() => Configure("""{ "paths": null }""");

    /// <summary>One of the local services of the running game.</summary>
    public T Server<T>() where T : LocalService => Cloud.Get<T>();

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
        if (FatalError is { Length: > 0 } fatal && !IsAllowed(fatal))
            Assert.Fail("The fatal alert opened: " + fatal);
    }

    // Settings as JSON text, or as an object of the test's own, which only tests write and which takes reflection to read.
    private static JsonObject? Keys(object? settings) => settings switch
    {
        null => null,
        JsonObject keys => keys,
        string json => JsonNode.Parse(json)?.AsObject(),
        _ => JsonSerializer.SerializeToNode(settings)?.AsObject(),
    };
}
