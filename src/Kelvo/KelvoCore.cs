/*
 * Builds the shared infrastructure in dependency order and hands it out through get-only
 * properties. KelvoSDK creates it before KelvoServices, whose services receive it or parts of it.
 * It also holds two streams that outlive a single screen: the one-second tick and the content of
 * the bar. The tick moves only while KelvoSDK.Update drives TickerProvider each frame.
 */
namespace Zarvo.Kelvo;

/// <summary>The platform's configuration and infrastructure, complete before the first service is built.</summary>
public sealed class KelvoCore : IDisposable
{
    private readonly Ticker _oneSecondTicker;
    private readonly Variable<ZarvoBarContent> _zarvoBarContent = new(new NormalZarvoBarContent());

    /// <summary>
    /// Each line may use only what the lines above have set. A property read too early is still
    /// null and would be passed on as null, for example LiveOpsService or AppCheckService to
    /// RequestDispatcher.
    /// </summary>
    public KelvoCore(NoConnectionHandler noConnectionHandler)
    {
        TickerProvider = new();
        KelvoConfig = KelvoConfig.Load();
        KelvoPrivateConfig = new();
        UserPrefs = new();
        GameBootupConfig = new();
        LiveOpsService = new(KelvoConfig, UserPrefs, GameBootupConfig);
        RemoteConfig = new();
        PopupsStack = new();
        // Has to follow PopupsStack, which shows the alert.
        TellIfPreferencesSetAside();
        WorksInProgress = new();
        AppCheckService = new();
        RequestDispatcher = new(noConnectionHandler, WorksInProgress, KelvoConfig, GameBootupConfig, LiveOpsService, AppCheckService);
        AuthControl = new(RequestDispatcher);
        FatalErrorController = new(GameBootupConfig, KelvoConfig);
        JobRunner = new(FatalErrorController);
        MediaNetworkControl = new();
        // One ticker serves every subscriber of OneSecondTickTock; the 1 is its interval in
        // seconds.
        _oneSecondTicker = TickerProvider.CreateTicker(1);
    }

    public TickerProvider TickerProvider { get; }
    public KelvoConfig KelvoConfig { get; }
    public KelvoPrivateConfig KelvoPrivateConfig { get; }
    public UserPrefs UserPrefs { get; }
    public GameBootupConfig GameBootupConfig { get; }
    public LiveOpsService LiveOpsService { get; }
    public RemoteConfig RemoteConfig { get; }
    public PopupsStack PopupsStack { get; }
    public WorksInProgress WorksInProgress { get; }
    public AppCheckService AppCheckService { get; }
    public RequestDispatcher RequestDispatcher { get; }
    public AuthControl AuthControl { get; }
    public FatalErrorController FatalErrorController { get; }
    public JobRunner JobRunner { get; }
    public MediaNetworkControl MediaNetworkControl { get; }

    /// <summary>The UTC time once a second; every countdown follows it.</summary>
    public IObservable<DateTime> OneSecondTickTock => _oneSecondTicker.TickTock;

    public IObservable<ZarvoBarContent> ZarvoBarContent => _zarvoBarContent;

    public void SetZarvoBarContent(ZarvoBarContent content) => _zarvoBarContent.Value = content;

    /// <summary>
    /// Gives back the one ticker that this class created; the provider itself stays as it is.
    /// </summary>
    public void Dispose() => TickerProvider.DestroyTicker(_oneSecondTicker);

    // Markers such as the consent already given start again, so the player should know why they are asked once more.
    private void TellIfPreferencesSetAside()
    {
        if (App.Preferences.SetAsideAs is { } aside)
        {
            // Posted rather than shown at once, because the constructor is still running and the
            // services and the overlay do not exist yet. Without a set-aside file nothing is
            // posted.
            App.Post(() => PopupsStack.ShowAlert(
                KelvoStrings.Get("damaged_preferences.title"),
                KelvoStrings.Get("damaged_preferences.description", ("file", aside)),
                KelvoStrings.Get("damaged_content.okay")));
        }
    }
}
