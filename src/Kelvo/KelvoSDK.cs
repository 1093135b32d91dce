/*
 * Creates the whole platform on first use of Instance and gives the game one object to call. The
 * constructor builds the core, then the services, then the arcade, overlay and game bar on top of
 * them. Afterwards KelvoLifeCycle drives it with frames and engine events, while most public
 * members simply forward to the core or to a service. The static events live in a separate
 * singleton, so game code can subscribe before the SDK exists.
 */
namespace Zarvo.Kelvo;

/// <summary>The game's single way in to the platform: its services, its overlay and its per-frame step.</summary>
public sealed class KelvoSDK : IDisposable
{
    private readonly ArcadeController _arcadeController;
    private readonly OverlayController _overlayController;
    private readonly GameCanvasController _gameCanvasController;
    /// <summary>
    /// Null until the game registers one. Loading controllers receive whatever is here when they
    /// are created.
    /// </summary>
    private IKelvoEventsPlugin? _kelvoEventsPlugin;

    private KelvoSDK()
    {
        // Comes before the core, so the provider is registered, or its failure logged, by the time
        // AppCheckService and RequestDispatcher are built.
        RegisterAttestationProvider();
        // Subscribed before anything is loaded, so damage found while the core and services are
        // being built is reported too.
        App.Current.ContentDamaged += DamagedContentNotice.Report;
        // One handler is shared: the request dispatcher in the core receives it, and so does the
        // controller that the overlay gets below. Two separate instances would cut that link.
        var noConnectionHandler = new NoConnectionHandler();
        Core = new KelvoCore(noConnectionHandler);
        Services = new KelvoServices(Core);
        // Needs both the core and the services, and must exist before the overlay and the game
        // bar, which take the controller and its Visible value.
        _arcadeController = new ArcadeController(Services, new ArcadeFactoryStack(Core, Services));
        _arcadeController.OnArcadeVisibilityChanged += KelvoVisibilityChanged;
        var workIndicator = new WorkIndicatorController(Core.WorksInProgress);
        var noConnection = new NoConnectionController(noConnectionHandler);
        _overlayController = new OverlayController(Core, Services, noConnection, _arcadeController, workIndicator);
        _gameCanvasController = new GameCanvasController(new GameBarController(Core, Services, _arcadeController.Visible));
    }

    /// <summary>The hub opened (true) or closed (false).</summary>
    public static event Action<bool> OnKelvoVisibilityChanged
    {
        // The accessors store the handler in the listeners' singleton, so they do not touch
        // Instance and subscribing does not start the SDK.
        add => Listeners.VisibilityChanged += value;
        remove => Listeners.VisibilityChanged -= value;
    }

    /// <summary>The back key was pressed and nothing in the overlay took it.</summary>
    public static event Action OnRequestNavigateBack
    {
        add => Listeners.NavigateBack += value;
        remove => Listeners.NavigateBack -= value;
    }

    /// <summary>Created at first use. A creation that failed fails the same way at every later use.</summary>
    public static KelvoSDK Instance => App.Singleton(() => new KelvoSDK());

    public KelvoCore Core { get; }
    public KelvoServices Services { get; }

    public JobRunner JobRunner => Core.JobRunner;
    public WorksInProgress WorksInProgress => Core.WorksInProgress;
    public RequestDispatcher RequestDispatcher => Core.RequestDispatcher;
    public GameBootupConfig GameBootupConfig => Core.GameBootupConfig;
    public RemoteConfig RemoteConfig => Core.RemoteConfig;
    public LiveOpsService LiveOpsService => Core.LiveOpsService;
    public MediaNetworkControl MediaNetworkControl => Core.MediaNetworkControl;
    public CloudAccount CloudAccount => Services.CloudAccount;
    public CloudMessagingService CloudMessagingService => Services.CloudMessagingService;
    public CloudProfile CloudProfile => Services.CloudProfile;
    public CloudTournament CloudTournament => Services.CloudTournament;
    public CloudPrizes CloudPrizes => Services.CloudPrizes;
    public CloudBoosts CloudBoosts => Services.CloudBoosts;
    public CloudSettings CloudSettings => Services.CloudSettings;
    public IapService IapService => Services.IapService;
    public GameStoreService GameStoreService => Services.GameStoreService;
    public ShopService ShopService => Services.ShopService;
    public BankService BankService => Services.BankService;
    public ScoreService ScoreService => Services.ScoreService;
    public LeagueService LeagueService => Services.LeagueService;
    public BettingService BettingService => Services.BettingService;
    public EsportsService EsportsService => Services.EsportsService;
    public AdsService AdsService => Services.AdsService;
    public VettoService VettoService => Services.VettoService;
    public SponsorService SponsorService => Services.SponsorService;

    public CloudSave CloudSave => CloudAccount.CloudSave;
    /// <summary>
    /// Read through AuthControl at each call, so callers that keep the string do not follow a later
    /// change of user.
    /// </summary>
    public string UserId => Core.AuthControl.User.UserId;
    public IReadableData<UserData> CurrentUserData => Core.AuthControl.User.UserData;
    public long UserCreationTimestamp => Core.AuthControl.User.CreationTimestamp;
    public int Tickets => (int)CloudTournament.PlayerTickets.Value;
    public IReadableData<string> ZarvoId => CloudProfile.ZarvoId;
    public IReadableData<PlayerAbilitiesData> PlayerAbilities => CloudProfile.PlayerAbilities;
    public IReadableData<PlayerLocationData> PlayerLocation => CloudProfile.PlayerLocation;
    public string GameId => Core.KelvoConfig.GameId;
    public string PlatformId => Core.KelvoConfig.PlatformId;

    /// <summary>
    /// A singleton of its own, shared by the static events and the SDK instance that raises them.
    /// </summary>
    private static EventListeners Listeners => App.Singleton(() => new EventListeners());

    public Task<string> FetchBearerToken() => Core.AuthControl.FetchBearerToken();

    /// <summary>
    /// Runs once a frame. The overlay is asked only when Escape was pressed in this frame, and the
    /// event is raised only if it declines. If an open popup takes the key, for example, the game
    /// hears nothing, but the tickers and avatars still advance.
    /// </summary>
    public void Update()
    {
        if (App.Input.WasPressed(Key.Escape) && !_overlayController.RequestNavigateBack())
            Listeners.NavigateBack?.Invoke();
        // Moves every ticker on by the frame's time; without this call the one-second countdowns
        // stand still.
        Core.TickerProvider.Update(App.Clock.DeltaTime);
        Services.AvatarService.Update();
    }

    public void DeepLinkActivated(string url) => Core.AuthControl.DeepLinkActivated(url);

    /// <summary>Static, because the exception being logged may be the one that keeps the SDK from being created.</summary>
    public static void LogMessageReceived(string logString, string stackTrace, LogType logType)
    {
        // Other log types are ignored. The engine hands over just text, so message and stack trace
        // are wrapped in an exception object that is logged and not thrown.
        if (logType == LogType.Exception)
            KelvoAnalytics.LogException(new NoThrowException(logString, stackTrace));
    }

    public void SceneLoaded(string sceneName) => Services.InterstitialService.SceneLoaded(sceneName);

    public void OnApplicationPause(bool pauseStatus)
    {
        // Going into the background needs no work here; the services are told only when the game
        // comes back.
        if (pauseStatus)
            return;

        Services.ClaimService.OnApplicationResume();
        Services.SupportedGamesService.OnApplicationResume();
        Services.CloudMessagingService.OnApplicationResume();
    }

    public OverlayController ResolveOverlayController() => _overlayController;

    public GameCanvasController ResolveGameCanvasController() => _gameCanvasController;

    public ScreenshotController ResolveScreenshotController() => Services.ScreenshotController;

    /// <summary>The controller gets the events plug-in that is registered at this moment.</summary>
    public LoadingController CreateLoadingController() => new(Core, Services, _kelvoEventsPlugin);

    public void ShowFatalError(string message) => Core.FatalErrorController.ShowErrorMessage(message);

    public void OpenZarvoPanel(ArcadePanelType panelType, bool ignoreVisibility) =>
        _arcadeController.OpenArcade(panelType, ignoreVisibility);

    public void AnonPlayerSignIn(string signInLocation) => Services.InterstitialService.AnonPlayerSignIn(signInLocation);

    public void RequestStoreReview() => Services.ReviewService.RequestStoreReview();

    public void BoostPurchaseMade(string eventId, ShopService.DeliverProductBoostData boostData) =>
        Services.InterstitialService.BoostPurchaseMade(eventId, boostData);

    /// <summary>
    /// Each mode setter replaces the bar's content as a whole, so the last call wins and there is
    /// no earlier mode to return to. Only league mode needs data from the caller.
    /// </summary>
    public void SetNormalMode() => Core.SetZarvoBarContent(NormalZarvoBarContent.CreateContent());

    public void SetZenMode() => Core.SetZarvoBarContent(ZenZarvoBarContent.CreateContent());

    public void SetDuelMode() => Core.SetZarvoBarContent(DuelZarvoBarContent.CreateContent());

    public void SetLeagueMode(LeagueAttemptActions.AttemptAvailableData data) =>
        Core.SetZarvoBarContent(LeagueZarvoBarContent.CreateContent(data));

    /// <summary>
    /// LiveOpsService is built inside the core, before the services exist, so it is handed both
    /// with each call instead of in its constructor.
    /// </summary>
    public bool TryDisplayLiveOpsAtPlacement(IReadOnlyList<ILiveOpsPopupLogicCompanion> logicCompanions) =>
        LiveOpsService.TryDisplayLiveOpsAtPlacement(Core, Services, logicCompanions);

    public void TryDisplayLiveOpsOfferPopup(ILiveOpsOffer liveOpsOffer) =>
        LiveOpsService.ForceDisplayOfferPopup(Core, Services, liveOpsOffer);

    /// <summary>
    /// Accepts one plug-in for the SDK's lifetime. Null and a second registration are reported, and
    /// the first plug-in stays in use.
    /// </summary>
    public void SetKelvoEventsPlugin(IKelvoEventsPlugin? kelvoEventsPlugin)
    {
        if (kelvoEventsPlugin is null)
        {
            KelvoAnalytics.ReportUnexpectedState("SetKelvoEventsPlugin kelvoEventsPlugin == null");
        }
        else if (_kelvoEventsPlugin is not null)
        {
            KelvoAnalytics.ReportUnexpectedState("SetKelvoEventsPlugin _kelvoEventsPlugin != null");
        }
        else
        {
            _kelvoEventsPlugin = kelvoEventsPlugin;
            // These two services already exist and so must be told now. A loading controller
            // created before this point keeps the null it was given.
            Services.ClaimService.SetKelvoEventsPlugin(kelvoEventsPlugin);
            Services.CloudProfile.SetKelvoEventsPlugin(kelvoEventsPlugin);
        }
    }

    /// <summary>
    /// Stops message listening while the services and the core are still intact, then detaches the
    /// arcade handler, and ends with the core, which destroys its ticker.
    /// </summary>
    public void Dispose()
    {
        Services.CloudMessagingService.StopListening();
        _arcadeController.OnArcadeVisibilityChanged -= KelvoVisibilityChanged;
        Core.Dispose();
    }

    /// <summary>
    /// Failure is logged and swallowed on purpose: an exception leaving here would abort the
    /// constructor, and Instance would then fail at every later use. The lookup of the service is
    /// inside the try, so its exceptions are covered as well.
    /// </summary>
    private static void RegisterAttestationProvider()
    {
        try
        {
            App.Get<IAttestationService>().RegisterProvider();
        }
        catch (Exception exception)
        {
            var message = "Failed SetAppCheckProviderFactory: " + exception.Message;
            TLog.Error(message);
            KelvoAnalytics.LogMessage(message);
            KelvoAnalytics.LogException(exception);
        }
    }

    /// <summary>
    /// Static and without state, so the constructor and Dispose name the same handler, and the
    /// removal matches the subscription.
    /// </summary>
    private static void KelvoVisibilityChanged(bool isVisible) => Listeners.VisibilityChanged?.Invoke(isVisible);

    /// <summary>Kept apart from the SDK, so that listening does not create it.</summary>
    private sealed class EventListeners
    {
        public Action<bool>? VisibilityChanged { get; set; }
        public Action? NavigateBack { get; set; }
    }
}
