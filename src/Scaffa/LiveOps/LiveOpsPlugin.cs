/*
 * Connects the hosted live-ops service to the rest of the application. Install creates the single
 * instance, whose constructor hooks into the application's updates and registers with
 * LiveOpsService. Initialize then starts the client, and its ready callback wraps the downloaded
 * documents in config and tracking objects before the returned task completes. The config and
 * tracking properties are therefore null until that callback has run. The remaining methods pass
 * test, segment, session and profile requests straight to the kit.
 */
using LiveOpsKit.Data;
using DataEditor = LiveOpsKit.Models.DataEditor;

namespace Scaffa.LiveOps;

/// <summary>Starts the hosted live-ops service and hands the platform its documents, wrapped and validated.</summary>
public sealed class LiveOpsPlugin : ControllerBase, ILiveOpsPlugin
{
    public const LiveOpsEnvironment CurrentEnvironment = LiveOpsEnvironment.Production;

    /// <summary>
    /// Kept in a field so that OnDispose unsubscribes from the same application that the
    /// constructor subscribed to.
    /// </summary>
    private readonly Application _application = App.Current;
    private readonly TickerProvider _tickerProvider = new();
    private readonly LiveOpsService _liveOpsService;
    private readonly Ticker _oneSecondTicker;
    /// <summary>
    /// Drives the offers' re-evaluation, which is how an offer starts or ends without any other
    /// event.
    /// </summary>
    private readonly Ticker _oneMinuteTicker;

    public LiveOpsPlugin(LiveOpsService liveOpsService)
    {
        _liveOpsService = liveOpsService;
        _oneSecondTicker = _tickerProvider.CreateTicker(1);
        _oneMinuteTicker = _tickerProvider.CreateTicker(60);
        _application.Updating += Update;
        // Comes last, so that the service receives an instance whose tickers already exist.
        liveOpsService.SetLiveOpsPlugin(this);
    }

    public IObservable<DateTime> OneSecondTickTock => _oneSecondTicker.TickTock;
    public IAdsConfig? AdsConfig { get; private set; }
    public IGameConfig? GameConfig { get; private set; }
    public IServerConfig? ServerConfig { get; private set; }
    public IPromotionConfig? PromotionConfig { get; private set; }
    public IDataTracking? DataTracking { get; private set; }
    public IStoreTracking? StoreTracking { get; private set; }
    public IOffersTracking? OffersTracking { get; private set; }
    public IInterstitialPopupConfig? InterstitialPopupConfig { get; private set; }

    private static ILiveOpsKit Kit => App.Get<ILiveOpsKit>();

    /// <summary>Creates and registers the application's one plug-in, unless that has been done.</summary>
    public static LiveOpsPlugin Install() => App.Singleton(() => new LiveOpsPlugin(KelvoSDK.Instance.LiveOpsService));

    /// <summary>
    /// The task has three outcomes: the kit's own success flag, false when starting throws at once,
    /// or an exception when wrapping the documents fails inside the callback.
    /// </summary>
    public Task<bool> Initialize(string gameId, string publicKey)
    {
        var result = new TaskCompletionSource<bool>();
        try
        {
            LiveOpsKit.Models.Main.Init(new(gameId, publicKey, CurrentEnvironment, LiveOpsPlatform.Android)
            {
                OnReady = success => Ready(result, success),
            });
            return result.Task;
        }
        catch (Exception)
        {
            KelvoAnalytics.LogMessage("LiveOpsKit timeout");
            return Task.FromResult(false);
        }
    }

    public void ResetLiveOpsKitSmartObjects() => Kit.ClearProfile<ZarvoPlayer>(Kit.ProfileId, (success, error) =>
    {
        TLog.Info($"Cleared data: {success}");
        if (error is not null)
            TLog.Info("Error clearing data: " + error);
    });

    public void ResetLiveOpsKitProfileInfo() => Kit.RestartProfile();

    /// <summary>
    /// Returns false, and starts nothing, when no test has this name or when the test does not list
    /// the variant.
    /// </summary>
    public bool AssignAbTestManually(string testName, string testVariant)
    {
        if (Kit.AbTests.FirstOrDefault(info => info.Test.Name == testName)?.Test is not { } test || !test.Variants.Contains(testVariant))
            return false;
        Kit.StartAbTestManually(test, testVariant);
        return true;
    }

    public IEnumerable<(string Name, string Variant)> CurrentAbTests() => Kit.AbTests.Select(info => (info.Test.Name, info.Variant));

    public IEnumerable<(string Name, bool IsIn)> CurrentSegments() => Kit.Segments.Select(segment => (segment.Name, segment.IsIn));

    public int CurrentSession() => Kit.Session;

    protected override void OnDispose() => _application.Updating -= Update;

    /// <summary>
    /// Tickers advance only by the frame time passed in here, so they stand still whenever the
    /// application does not update.
    /// </summary>
    private void Update() => _tickerProvider.Update(App.Clock.DeltaTime);

    private void Ready(TaskCompletionSource<bool> result, bool success)
    {
        try
        {
            // Runs whatever the success flag says, so the wrappers exist even after an
            // unsuccessful start; the flag only reaches the caller through the task.
            WrapDocuments();

            // Not inside the callback: start-up would run on from here and write the player's facts before the profile can load.
            App.Post(() => result.SetResult(success));
        }
        catch (Exception exception)
        {
            // Passes the failure to whoever awaits Initialize, instead of letting it escape into
            // the kit's callback.
            result.SetException(exception);
        }
    }

    private void WrapDocuments()
    {
        AdsConfig = new AdsConfig(DataEditor.Game.AdsConfig);
        GameConfig = new GameConfig(DataEditor.Game.GameConfig);
        ServerConfig = new ServerConfig(DataEditor.Game.ServerConfig);
        PromotionConfig = new PromotionConfig(DataEditor.Game.PromotionConfig);
        var dataTracking = Own(new DataTracking());
        // Subscribed before Initialize below, so that LiveOpsService cannot miss the profile's
        // loading.
        dataTracking.Loaded += _liveOpsService.OnProfileLoaded;
        DataTracking = dataTracking;
        StoreTracking = new StoreTracking();
        OffersTracking = Own(new OffersTracking(
            DataEditor.Offer.StartingOffers, DataEditor.Offer.SpecialOffers, _oneMinuteTicker.TickTock));
        InterstitialPopupConfig = new InterstitialPopupConfig(DataEditor.Popup.InterstitialPopups);
        // Kept as the last step because it sets the profile listener, from which the profile load
        // can follow; by then each wrapper has been assigned.
        dataTracking.Initialize();
    }
}
