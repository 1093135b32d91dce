/*
 * Holds the player's avatar state as observables and keeps it in step with the economy service.
 * Requests and the database listener fill the private variables, from which AvatarTime,
 * AvatarHashData and AvatarRulesOdds derive their own values. A choice shows at once and waits in
 * _pendingChange, where a later choice replaces it, until Update posts it or PostBeforeQuit does
 * so on quitting. SetupDatabaseReference must run for the signed-in user before EnableListeners,
 * or there is no node to follow.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>The player's avatar, the items they own and the avatar shop. A burst of choices is stored with one request.</summary>
public sealed class AvatarService : ControllerBase
{
    /// <summary>How many items a list shows at first, and adds each time more are asked for.</summary>
    public const int MaxPagedComponents = 48;

    public const float ComponentNewThresholdHrs = 24;

    /// <summary>The seconds that a choice waits for another before it is posted.</summary>
    public const float SetDelayDuration = 5;

    private readonly KelvoCore _core;
    private readonly AvatarTime _avatarTime;
    private readonly DatabaseListener _inventoryListener;
    private readonly Variable<AvatarInventoryData> _inventory = new(new());
    private readonly Variable<InitialInventoryMetadata?> _initialInventory = new(null);
    private readonly Variable<AvatarOffersMetadata?> _offers = new(null);
    private readonly Variable<AvatarRulesOddsMetadata?> _odds = new(null);
    private readonly Variable<BodyMetadata?> _currentBody = new(null);
    private readonly Variable<ScreenMetadata?> _currentScreen = new(null);
    private readonly Variable<ColorPaletteMetadata?> _currentColorPalette = new(null);
    private readonly Variable<bool> _gameHasAvatars = new(false);
    /// <summary>
    /// The path holds the id of the user at setup, so another user needs a new setup.
    /// EnableListeners hands the reference on only when it switches, so listeners already on must
    /// go off and on again.
    /// </summary>
    private IDatabaseReference? _avatarsReference;
    private bool _allowListeners;
    private SetAvatarEvent? _pendingChange;
    /// <summary>
    /// Seconds since Update last looked at the pending choice; grows only while there is one.
    /// </summary>
    private float _sinceLastCheck;

    public AvatarService(KelvoCore core, CloudProfile cloudProfile)
    {
        _core = core;
        _avatarTime = Own(new AvatarTime(core.OneSecondTickTock, _offers));
        // Each notification replaces the whole inventory with one built from the node; nothing is
        // merged.
        _inventoryListener = Own(
            new DatabaseListener(core.FatalErrorController, node => _inventory.Value = new(new DataObject(node.Value))));
        AvatarHashData = new(core.UserPrefs);

        // Both combinations run again when either side changes, so inventory, odds and offers may
        // arrive in any order.
        Observe(_inventory.CombineLatest(_odds), pair => AvatarRulesOdds.RefreshWithInventory(pair.Item1, pair.Item2));
        Observe(_inventory.CombineLatest(_offers), pair => AvatarHashData.RefreshHashes(pair.Item1, pair.Item2?.DailyAvatarOffer));
        // Support in the game is required; after that, either the boot configuration or the
        // player's own abilities can switch avatars on.
        Observe(
            cloudProfile.PlayerAbilities,
            abilities => _gameHasAvatars.Value = IsSupported && (core.GameBootupConfig.HasAvatars || abilities.AllowAvatars));
        // The application object holds on to this handler, so OnDispose has to remove it.
        App.Current.Quitting += PostBeforeQuit;
    }

    /// <summary>Every item that a spin can win; null until the database is set up, and when it could not be loaded.</summary>
    public GeneratedInventoryMetadata? GeneratedInventory { get; set; }

    public AvatarRulesOdds AvatarRulesOdds { get; } = new();

    public AvatarHashData AvatarHashData { get; }

    /// <summary>Up to date only while the listeners are enabled.</summary>
    public IReadableData<AvatarInventoryData> AvatarInventory => _inventory;

    public IObservable<InitialInventoryMetadata?> InitialInventoryMetadata => _initialInventory;

    public IObservable<AvatarOffersMetadata?> AvatarOffersMetadata => _offers;

    public IObservable<TimeSpan> AvatarOffersTimeRemaining => _avatarTime.AvatarOffersTimeRemaining;

    public IObservable<bool> AvatarOffersExpired => _avatarTime.HasOffersExpired;

    public IReadableData<BodyMetadata?> CurrentBody => _currentBody;

    public IReadableData<ScreenMetadata?> CurrentScreen => _currentScreen;

    public IReadableData<ColorPaletteMetadata?> CurrentColorPalette => _currentColorPalette;

    /// <summary>The three current items together, whether or not they are set.</summary>
    public IReadableData<CombinedMetadata> CurrentAvatar =>
        new MappedReadableData3<BodyMetadata?, ScreenMetadata?, ColorPaletteMetadata?, CombinedMetadata>(
            _currentBody, _currentScreen, _currentColorPalette, (body, screen, palette) => new(body, screen, palette));

    /// <summary>The player's avatar, once they have one.</summary>
    public IObservable<CombinedMetadata> CurrentMetadata => CurrentAvatar.Filter(avatar => avatar.IsValid);

    public IReadableData<bool> AvatarIsNull => new MappedReadableData<CombinedMetadata, bool>(CurrentAvatar, avatar => !avatar.IsValid);

    public IReadableData<bool> GameHasAvatars => _gameHasAvatars;

    private bool IsSupported => _core.KelvoConfig.GameSupportsAvatars;

    private string UserId => _core.AuthControl.User.UserId;

    public void SetupDatabaseReference(ICloudApp app)
    {
        if (!IsSupported)
            return;

        _avatarsReference = DatabaseUtility.EsportsDatabaseRootReference(app).Child($"inventories/{UserId}/avatars");
        // A failure here is logged and not thrown, because the reference is already set and the
        // listeners do not need this list.
        try
        {
            GeneratedInventory = Json.Parse<GeneratedInventoryMetadata>(App.Resources.Text("Avatar/Data/generated_data"));
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }

    public void EnableListeners(bool enable)
    {
        if (enable == _allowListeners)
            return;

        _allowListeners = enable;
        _inventoryListener.Follow(enable ? _avatarsReference : null);
    }

    /// <summary>Once a second, posts a choice that has waited long enough.</summary>
    public void Update()
    {
        // The time is added only when a choice is pending, thanks to the order of the conditions.
        // At 0.4 seconds a frame, the third frame reaches 1.2 and passes.
        if (_pendingChange is not { } change || (_sinceLastCheck += App.Clock.DeltaTime) < 1)
            return;

        _sinceLastCheck = 0;
        // A choice made at 12:00:00 is due once the time is past 12:00:05. With a check each
        // second, it is normally posted within about a second of that.
        var isDue = change.Timestamp < TimeUtility.TimeNow().AddSeconds(-SetDelayDuration);
        // A choice that can no longer be posted is dropped at once, due or not. A due one is
        // cleared only when its job has started; if the job runner declines, it stays and the next
        // check tries again.
        if (!CanPost(change) || (isDue && PostCurrentAvatar(change.Data, change.IsOnboarding)))
            _pendingChange = null;
    }

    /// <summary>Stores the avatar now. False when it is incomplete, or another job is running.</summary>
    public bool PostCurrentAvatar(CombinedMetadata avatarMetadata, bool isOnboarding) =>
        avatarMetadata.IsValid && _core.JobRunner.Run("job_set_current_avatar", () => Store(avatarMetadata, isOnboarding));

    public Task InitInventory() =>
        LoadReporting(async () => _initialInventory.Value = await AvatarUtility.RequestInitInventory(await BearerToken(), _core));

    /// <summary>Loads the shop, and renews its daily offer when that has run out.</summary>
    public Task AvatarOffers(string authToken) => LoadReporting(async () =>
    {
        // Stored before the check because renewing the daily offer replaces just that part of the
        // loaded offers. If the service refused, LoadedOffers throws, and LoadReporting logs that
        // and passes it on.
        _offers.Value = await AvatarUtility.RequestAvatarOffers(authToken, _core);
        if (LoadedOffers().DailyAvatarOffer is not { } daily || AvatarTime.HasExpired(TimeUtility.TimeNow(), daily.ExpiresAt))
            await RefreshAvatarOffers(authToken);
    });

    public void RefreshAvatarOffersJob() => Schedule("refresh_avatar_offers", RefreshAvatarOffers);

    /// <summary>
    /// The offers must have been loaded before, or SetDailyOffer throws. A refused request leaves
    /// the old daily offer in place.
    /// </summary>
    public async Task RefreshAvatarOffers(string authToken)
    {
        if (await AvatarUtility.RequestRefreshAvatarOffers(authToken, _core) is { } daily)
            SetDailyOffer(daily);
    }

    /// <summary>
    /// Wears what the service has stored without queuing a post, since there is nothing to send
    /// back. A null reply leaves the current items as they are.
    /// </summary>
    public async Task RefreshCurrentAvatar(string authToken)
    {
        if (IsSupported && await AvatarUtility.RequestCurrentAvatar(authToken, _core) is { } stored)
            Wear(stored.Body, stored.Screen, stored.ColorPalette);
    }

    /// <summary>
    /// All three items are set before PostLater takes its snapshot, so the bundle is posted whole.
    /// </summary>
    public void SetCurrentBundle(BodyMetadata body, ScreenMetadata screen, ColorPaletteMetadata colorPalette, bool isOnboarding)
    {
        Wear(body, screen, colorPalette);
        PostLater(isOnboarding);
    }

    public void SetCurrentBody(BodyMetadata body) => Choose(_currentBody, body);

    public void SetCurrentScreen(ScreenMetadata screen) => Choose(_currentScreen, screen);

    public void SetCurrentColorPalette(ColorPaletteMetadata colorPalette) => Choose(_currentColorPalette, colorPalette);

    /// <summary>
    /// Failing to fetch the token still throws here, because that happens before the utility method
    /// and its catch are entered.
    /// </summary>
    public async Task<(long Status, AvatarUtility.ClaimVipBonusCubesMetadata? Data)> ClaimVipBonusCubes() =>
        await AvatarUtility.ClaimVipBonusCubes(await BearerToken(), _core);

    public async Task<SpinInventoryMetadata?> SpinAvatar(EsportsBankData bank) =>
        await AvatarUtility.RequestSpinAvatar(await BearerToken(), _core, bank.AvatarSpins);

    public async Task<SpinInventoryMetadata?> CubesSpinAvatar(EsportsBankData bank) =>
        await AvatarUtility.RequestCubesSpinAvatar(await BearerToken(), _core, bank.Cubes);

    public void RefreshAvatarRulesAndOdds()
    {
        // Once the odds are loaded and each kind of item is owned, no further request is made.
        if (AvatarRulesOdds.IsInventoryDirty.Value)
            Schedule("avatar_rules_odds", async token => _odds.Value = await AvatarUtility.RequestAvatarRulesOdds(token, _core));
    }

    /// <summary>
    /// A bought screen goes through SetCurrentScreen, so it is worn at once and queued for storing
    /// like any other choice. A null reply changes nothing.
    /// </summary>
    public void CubesBuyScreen(string screenId, EsportsBankData bank) => Schedule("cubes_buy_screen", async token =>
    {
        if (await AvatarUtility.RequestCubesBuyScreen(token, _core, bank.Cubes, screenId) is { } screen)
            SetCurrentScreen(screen);
    });

    public void CubesBuyColorPalette(string colorPaletteId, EsportsBankData bank) => Schedule("cubes_buy_color_palette", async token =>
    {
        if (await AvatarUtility.RequestCubesBuyColorPalette(token, _core, bank.Cubes, colorPaletteId) is { } palette)
            SetCurrentColorPalette(palette);
    });

    public void CubesBuyDailyAvatar(string bundleId, DailyAvatarBundleMetadata bundleMetadata, EsportsBankData bank) =>
        Schedule("cubes_buy_daily_avatar", async token =>
        {
            // The reply describes the offer, not the purchased items. Those are taken from
            // bundleMetadata, which must therefore belong to bundleId.
            if (await AvatarUtility.RequestCubesBuyDailyAvatar(token, _core, bank.Cubes, bundleId) is not { } daily)
                return;

            SetDailyOffer(daily);
            SetCurrentBundle(bundleMetadata.Body, bundleMetadata.Screen, bundleMetadata.ColorPalette, isOnboarding: false);
        });

    protected override void OnDispose() => App.Current.Quitting -= PostBeforeQuit;

    private Task<string> BearerToken() => _core.AuthControl.FetchBearerToken();

    private void Schedule(string jobId, Func<string, Task> request) => _core.ScheduleRequest(jobId, request);

    /// <summary>
    /// In a game without avatars the load is skipped and the task completes normally. A failure is
    /// logged and rethrown, so the caller still has to handle it.
    /// </summary>
    private async Task LoadReporting(Func<Task> load)
    {
        try
        {
            if (IsSupported)
                await load();
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            throw;
        }
    }

    private AvatarOffersMetadata LoadedOffers() => _offers.Value ?? throw new InvalidOperationException("The avatar offers did not load.");

    /// <summary>
    /// Publishes a changed copy instead of altering the record in place, so observers get a new
    /// value and the other offers are kept.
    /// </summary>
    private void SetDailyOffer(DailyAvatarOfferMetadata daily) => _offers.Value = LoadedOffers() with { DailyAvatarOffer = daily };

    private void Wear(BodyMetadata? body, ScreenMetadata? screen, ColorPaletteMetadata? colorPalette)
    {
        _currentBody.Value = body;
        _currentScreen.Value = screen;
        _currentColorPalette.Value = colorPalette;
    }

    private void Choose<T>(Variable<T?> current, T item) where T : AvatarItemMetadata
    {
        current.Value = item;
        PostLater(isOnboarding: false);
    }

    /// <summary>
    /// Replaces any waiting choice and restarts the delay: choices at seconds 0, 3 and 4 lead to
    /// one request, after second 9. The user id is recorded now so that CanPost can compare it
    /// later.
    /// </summary>
    private void PostLater(bool isOnboarding) => _pendingChange = new(TimeUtility.TimeNow(), CurrentAvatar.Value, isOnboarding, UserId);

    // A choice made before signing out or switching accounts must not land on whoever is signed in now.
    private bool CanPost(SetAvatarEvent change) => change.Data.IsValid && change.UserId == UserId;

    private void PostBeforeQuit()
    {
        // Calls Store directly, without the delay or the job runner, as Update may not get another
        // turn.
        if (_pendingChange is { } change && CanPost(change))
            Store(change.Data, change.IsOnboarding).Forget();
        _pendingChange = null;
    }

    /// <summary>
    /// Both the job and the quit path come through here, so each request is registered with
    /// FinishBeforeQuit whichever of them started it.
    /// </summary>
    private Task Store(CombinedMetadata avatar, bool isOnboarding)
    {
        var request = Post();
        App.Current.FinishBeforeQuit(request);
        return request;

        async Task Post()
        {
            // On a refusal the player's choice stays on show, and no avatar is logged as set.
            if (await AvatarUtility.SetCurrentAvatar(await BearerToken(), _core, avatar) is not { } stored)
                return;

            // The player may have chosen again while the request was under way.
            if (_pendingChange is null)
                Wear(stored.Body, stored.Screen, stored.ColorPalette);
            // Counts avatars stored, not choices made: a burst that ends in one request is logged
            // once.
            AnalyticsManager.LogAvatarSet(isOnboarding);
        }
    }

    private sealed record SetAvatarEvent(DateTime Timestamp, CombinedMetadata Data, bool IsOnboarding, string UserId);
}
