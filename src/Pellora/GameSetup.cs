using System.Text.Json;
using Pellora.LocalServices;
using Pellora.LocalServices.Ads;
using Pellora.LocalServices.Auth;
using Pellora.LocalServices.Devices;
using Pellora.LocalServices.Files;
using Pellora.LocalServices.Purchases;
using Pellora.LocalServices.Reports;
using Scaffa;
using Scaffa.Ads;
using Scaffa.Iap;
using Scaffa.LiveOps;
using Zarvo.Kelvo.UI.Loading;

namespace Pellora;

/// <summary>The one place where the game, its plug-ins and the local services are wired together.</summary>
public static class GameSetup
{
    public const string Identifier = "com.zarvogames.solitaire";

    private const string BootstrapScene = "Bootstrap";
    private const string DamagedContentScene = "DamagedContent";
    private const string PlatformTexts = "Strings/Kelvo/en/main";

    /// <summary>Registers every service and scene with a new application, and loads the first scene.</summary>
    /// <returns>Why the game shows a damaged file in its place, or null when it starts.</returns>
    public static string? Start(Application app)
    {
        if (DamagedPlatformTexts(app) is { } damage)
        {
            app.Scenes.Register(DamagedContentScene, () => new DamagedContentScreen("A game file is damaged", damage, "Close"));
            app.Scenes.Load(DamagedContentScene);
            return damage;
        }

        StartLocalServices(app);
        app.Scenes.Register("GameScene", Rodovazud.UI.InterfaceView.CreateScene);
        app.Scenes.Register(BootstrapScene, CreateBootstrapScene);
        app.Scenes.Register(BootstrapScreen.LoadingSceneName, () => new LoadingCanvas());
        app.Scenes.Load(BootstrapScene);
        return null;
    }

    /// <summary>Whether a scene only brings the game up: one that shows nothing to miss before the window is open.</summary>
    public static bool IsLoadingScene(string name) => name is BootstrapScene or BootstrapScreen.LoadingSceneName;

    /// <summary>Starts the local services and registers them under the platform's interfaces.</summary>
    public static void StartLocalServices(Application app)
    {
        var cloud = app.Register(new LocalCloud(app));
        app.Register<ICloudApp>(cloud);
        app.Register<IGoogleSignIn>(cloud.Get<LocalGoogleSignIn>());
        app.Register<IDevice>(cloud.Get<LocalDevice>());
        app.Register<IInstallationService>(cloud.Get<LocalDevice>());
        app.Register<IAttestationService>(cloud.Get<LocalAttestation>());
        app.Register<IRemoteConfigService>(cloud.Get<LocalRemoteConfig>());
        app.Register<IPushMessaging>(cloud.Get<LocalPushMessaging>());
        app.Register<IDynamicLinks>(cloud.Get<LocalDynamicLinks>());
        app.Register<IDocumentStore>(cloud.Get<LocalDocumentStore>());
        app.Register<IAnalyticsService>(new LocalAnalytics());
        app.Register<ICrashReporter>(new LocalCrashReporter());
        app.Register<IAttributionService>(new LocalAttribution());
        app.Register<IFileStorage>(cloud.Get<FileServer>());
        app.Register<IStoreModule>(cloud.Get<LocalStore>());
        app.Register<IReviewManager>(new LocalReviewPrompt());
        app.Register<IAdMediation>(cloud.Get<LocalAdNetwork>());
        app.Register<ILiveOpsKit>(cloud.Get<LocalServices.LiveOps.LocalLiveOps>());
    }

    // Every alert takes its words from the platform's texts, so this one sentence is fixed here and has no other language.
    private static string? DamagedPlatformTexts(Application app)
    {
        try
        {
            Json.Parse(app.Resources.Text(PlatformTexts), PelloraJsonTypes.Default.DictionaryStringString);
            return null;
        }
        catch (JsonException problem)
        {
            app.Log.Exception(new DamagedContentException(app.Resources.FileOf(PlatformTexts), problem));
            return $"The file {app.Resources.FileOf(PlatformTexts)} that came with the game cannot be read; reinstalling the game mends it, and nothing of yours was lost.";
        }
    }

    /// <summary>What lives for the whole run. The plug-ins register here, before the loading scene first needs them.</summary>
    private static Node CreateBootstrapScene()
    {
        LiveOpsPlugin.Install();
        return new Node
        {
            new KelvoLifeCycle(),
            new OverlayCanvas(),
            new ScreenshotCapture(),
            new MediationAdsPlugin(),
            new IapPlugin(),
            new KelvoEventsPlugin(),
            new AttributionAnalytics(),
            new BootstrapScreen(),
        };
    }
}
