/*
 * Runs start-up as a chain of named jobs on the core's job runner: dependency checks, sign-in,
 * privacy and messaging, then initialisation, which ends by loading the first game scene. Each job
 * schedules its successor only when it gets that far, so an exception or an early return stops the
 * chain. The sign-in and privacy controllers feed back into it through events wired in the
 * constructor. What the player sees follows from two outputs: the current panel, which the canvas
 * polls, and the progress steps, which move the bar.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Brings the platform up through four jobs, each of which schedules the next, and then opens the game's first scene.</summary>
public sealed class LoadingController
{
    private const string PushPromptLocation = IGameConfig.PushNotificationLocation.Startup;

    private readonly KelvoCore _core;
    private readonly KelvoServices _services;
    private readonly IKelvoEventsPlugin? _kelvoEventsPlugin;

    public LoadingController(KelvoCore core, KelvoServices services, IKelvoEventsPlugin? kelvoEventsPlugin)
    {
        (_core, _services, _kelvoEventsPlugin) = (core, services, kelvoEventsPlugin);
        ProgressController = new(core.KelvoConfig, core.UserPrefs);
        SignInController = new(core);
        ForceUpdateController = new(core.KelvoConfig);
        PrivacyController = new(core.KelvoConfig, core.UserPrefs);
        // Wired before the flow starts, so that a sign-in, anonymous or by provider, carries on
        // with the next job. A player who is already signed in raises no event and is scheduled
        // directly in SignIn.
        SignInController.OnSignedIn += SchedulePrivacyAndTrackingJob;
        PrivacyController.OnPrivacyPolicyComplete += ScheduleInitializeJob;
    }

    public enum PanelType
    {
        Progress,
        SignIn,
        ForceUpdate,
        Privacy,
    }

    /// <summary>The steps of the bar, each reported as its work begins.</summary>
    public enum ProgressType
    {
        /// <summary>
        /// The numeric values are the bar's scale, so the members stand in the order in which the
        /// jobs report them, from 0. A new step belongs at its place in the run, and Complete must
        /// stay last, because progress is divided by its value.
        /// </summary>
        Start,
        CloudDependencies,
        StorageService,
        BootupChecks,
        LiveOps,
        RemoteConfig,
        RemoteConfigRefresh,
        CloudMessaging,
        Initialize,
        InstallationToken,
        GenerateZarvoId,
        Esports,
        Leagues,
        DatabaseSnapshot,
        Nostr,
        Referrals,
        Avatars,
        Complete,
    }

    /// <summary>
    /// Starts as Progress, the enum's zero value. The jobs set it, and set it back to Progress once
    /// they no longer wait for the player.
    /// </summary>
    public PanelType CurrentPanel { get; set; }
    public ProgressController ProgressController { get; }
    public SignInController SignInController { get; }
    public ForceUpdateController ForceUpdateController { get; }
    public PrivacyController PrivacyController { get; }

    private static ICloudApp CloudApp => App.Get<ICloudApp>();

    private UserWrapper User => _core.AuthControl.User;

    /// <summary>Starts the flow.</summary>
    public void OnAwake()
    {
        SetProgress(ProgressType.Start);
        _core.JobRunner.Run("check_dependencies", CheckDependencies);
    }

    /// <summary>
    /// Any status but Available becomes an exception. The catch logs it and throws it again, so the
    /// calling job ends before it touches storage or schedules sign-in.
    /// </summary>
    private static async Task CheckAndFixCloudDependencies()
    {
        try
        {
            var status = await CloudApp.CheckDependenciesAsync();
            if (status != DependencyStatus.Available)
                throw new Exception($"Could not resolve all Cloud dependencies: {status}");
            KelvoAnalytics.LogMessage("CheckAndFixDependenciesAsync - status available");
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogMessage("Failed CheckAndFixDependenciesAsync: " + exception.Message);
            throw;
        }
    }

    private void SetProgress(ProgressType step) => ProgressController.SetProgress(step);

    private void ScheduleSignInJob() => _core.JobRunner.Schedule("sign_in", SignIn);

    private void SchedulePrivacyAndTrackingJob() => _core.JobRunner.Schedule("privacy", PrivacyAndTracking);

    private void ScheduleInitializeJob() => _core.JobRunner.Schedule("initialize", Initialize);

    private async Task CheckDependencies()
    {
        SetProgress(ProgressType.CloudDependencies);
        await CheckAndFixCloudDependencies();
        _services.ReferralService.StartObservingDynamicLinks();

        SetProgress(ProgressType.StorageService);
        await _services.StorageService.Setup();

        SetProgress(ProgressType.BootupChecks);
        // True means that the build must be updated. Returning without scheduling the sign-in job
        // makes the update panel the end of the flow.
        if (await _services.BootupAppChecker.PerformBootupChecks())
        {
            CurrentPanel = PanelType.ForceUpdate;
            return;
        }

        SetProgress(ProgressType.LiveOps);
        await _core.LiveOpsService.Initialize();
        // Done before the sign-in job is scheduled, since that job works out the auth state and
        // may offer the providers to the player.
        _core.AuthControl.SetupSignInProviders(CloudApp, _core.KelvoConfig, _core.KelvoPrivateConfig);
        ScheduleSignInJob();
    }

    private async Task SignIn()
    {
        // Read before the ads start, because the flag is set further down. On the first start the
        // result is logged and the flag stored; later starts pass true and log nothing. If the ads
        // call throws, the flag stays false and the next start counts as the first again.
        var hasPerformedConsent = _core.UserPrefs.HasPerformedCmpAdsConsent;
        var allowsTracking = await _services.AdsService.InitializeAdsAsync(hasPerformedConsent);
        if (!hasPerformedConsent)
        {
            AnalyticsManager.LogAdTracking(allowsTracking);
            _core.UserPrefs.HasPerformedCmpAdsConsent = true;
        }

        SetProgress(ProgressType.RemoteConfig);
        await _core.RemoteConfig.Fetch();

        SetProgress(ProgressType.RemoteConfigRefresh);
        await _core.AuthControl.DetermineAuthState();
        // Three ways on. A valid, signed-in user goes straight to the next job; otherwise a game
        // that allows it gets an anonymous account, whose OnSignedIn event schedules that job;
        // otherwise the sign-in panel opens and this job ends, leaving the chain to wait for a
        // click.
        if (User is { IsValid: true, IsSignedIn: true })
            SchedulePrivacyAndTrackingJob();
        else if (_core.GameBootupConfig.HasAnonymousSignIn)
            await SignInController.OnSignInAnonymous();
        else
            CurrentPanel = PanelType.SignIn;
    }

    private Task PrivacyAndTracking()
    {
        SetProgress(ProgressType.CloudMessaging);
        // Takes the player off the sign-in panel, if that is where they came from.
        CurrentPanel = PanelType.Progress;
        _services.CloudMessagingService.Setup();
        if (_services.CloudMessagingService.CanAskPushNotificationAtLocation(PushPromptLocation))
            _services.CloudMessagingService.AskPushNotificationAtLocation(PushPromptLocation);
        ScheduleInitializeJob();
        return Task.CompletedTask;
    }

    private async Task Initialize()
    {
        await PerformInitialize();
        // Not awaited, so the launch does not wait for it to finish.
        _services.VettoService.SendUnsentFinish().Forget();
        var needsInventory = _services.AvatarService.GameHasAvatars.Value || _services.BettingService.GameHasBetting.Value;
        // The pattern also fails on a null bank, so the inventory is loaded when the bank is
        // missing or either flag is false. A game with neither avatars nor betting skips it
        // whatever the bank holds.
        if (needsInventory && _services.EsportsService.EsportsBank.Value is not { IsInitialized: true, HasInitializedBolts: true })
            await _services.AvatarService.InitInventory();
        LaunchGame();
    }

    /// <summary>
    /// The user must be signed in by now, as the user id and a bearer token are needed from the
    /// start. That one token is then passed to each backend call below.
    /// </summary>
    private async Task PerformInitialize()
    {
        SetProgress(ProgressType.Initialize);
        CurrentPanel = PanelType.Progress;
        TLog.Info("Logged as user with userId = " + User.UserId);
        SetupAnalytics();
        // The references must exist before the first snapshots of account, profile and settings
        // are awaited further down.
        SetupDatabaseReferences();

        SetProgress(ProgressType.InstallationToken);
        var installationId = await RemoteConfig.OutputInstallationToken();
        var bearerToken = await _core.AuthControl.FetchBearerToken();

        SetProgress(ProgressType.GenerateZarvoId);
        await GenerateProfileIfNeeded(bearerToken, installationId);

        SetProgress(ProgressType.Esports);
        await _services.EsportsService.LoadClientConfiguration(bearerToken);

        SetProgress(ProgressType.Leagues);
        await _services.LeagueService.LoadLeaguesConfiguration(bearerToken);
        await _services.LeagueService.RequestLeagueData(bearerToken);

        SetProgress(ProgressType.DatabaseSnapshot);
        await _services.CloudAccount.WaitForFirstSnapshot();
        await _services.CloudProfile.WaitForFirstSnapshot();
        await _services.CloudSettings.WaitForFirstSnapshots();

        SetProgress(ProgressType.Nostr);
        await _services.NostrService.RefreshNostrPubkey();
        _services.CloudProfile.PingPlayerLocation();

        SetProgress(ProgressType.Referrals);
        await _services.ReferralService.TryClaimingReferralCode(bearerToken);

        SetProgress(ProgressType.Avatars);
        await _services.AvatarService.RefreshCurrentAvatar(bearerToken);
        await _services.AvatarService.AvatarOffers(bearerToken);
    }

    private void SetupAnalytics()
    {
        // A missing id is logged as an error but does not stop start-up.
        if (string.IsNullOrEmpty(User.UserId))
            TLog.Error("UserId not set");
        else
            KelvoAnalytics.SetUserId(User.UserId);
    }

    private void SetupDatabaseReferences()
    {
        _services.CloudAccount.SetupDatabaseReference(User);
        _services.CloudProfile.SetupDatabaseReference(User);
        _services.CloudTournament.SetupDatabaseReferences(_core.KelvoConfig);
        _services.CloudPrizes.SetupDocStoreReference();
        _services.CloudBoosts.SetupDatabaseReferences();
        _services.CloudSettings.SetupDatabaseReference(_core.KelvoConfig);
        _services.LeagueService.SetupDatabaseReference(CloudApp);
        _services.SupportedGamesService.SetupDatabaseReferences();
        _services.EsportsService.SetupDatabaseReference(CloudApp);
        _services.BettingService.SetupDatabaseReference(CloudApp);
        _services.AvatarService.SetupDatabaseReference(CloudApp);
    }

    private async Task GenerateProfileIfNeeded(string bearerToken, string installationId)
    {
        var accounts = _services.AccountService;
        // The values compared below are those of this first answer, also when the profile has only
        // just been initialised.
        var profile = await accounts.CheckProfile(bearerToken);
        if (!profile.Initialised)
            TLog.Info("Just generated ZARVO ID: " + (await accounts.InitialiseProfile(bearerToken)).ZarvoId);

        var language = UtilityPlugin.DeviceLanguageCode().ToLowerInvariant();
        // The current UTC time is converted to the device's zone first, so the offset is the one
        // in force now, daylight saving included.
        var utcOffset = TimeUtility.TimeZoneOffset(TimeZoneInfo.ConvertTimeFromUtc(TimeUtility.TimeNow(), App.Clock.LocalTimeZone));
        // One differing value is enough to send all three. If only the time zone has changed,
        // language and installation id go along unchanged; if nothing differs, the call is saved.
        if ((profile.DeviceLanguage, profile.InstallationId, profile.TimeZoneOffset) != (language, installationId, utcOffset))
            await accounts.UpdateProfile(bearerToken, language, installationId, utcOffset);
        _core.LiveOpsService.SetLanguageAndRegion(language, UtilityPlugin.DeviceRegionCode().ToLowerInvariant());
    }

    /// <summary>
    /// Runs after all the loading, so that the analytics event can report the unclaimed prize
    /// balance. The scene change comes last, once the bar has its final step and the plugin, if
    /// there is one, knows the user id.
    /// </summary>
    private void LaunchGame()
    {
        AnalyticsManager.LogKelvoInitialize(
            SupportedGamesService.InstalledGamesAndAffiliates(),
            ClaimService.HasSupportedWallet(),
            ClaimService.HasLightningWallet(),
            _core.UserPrefs.CloudMessagingEnabled,
            _services.CloudPrizes.UnclaimedSatsSnapshot);
        SetProgress(ProgressType.Complete);
        _kelvoEventsPlugin?.UserIdChanged(User.UserId);
        if (_core.UserPrefs.ShowSponsoredQuote && _services.SponsorService.CanEnableCashAppSponsor.Value)
            AnalyticsManager.LogSponsorTips("loading");
        OpenInitialGameScene();
    }

    private void OpenInitialGameScene() => App.Scenes.Load(_core.KelvoConfig.InitialGameSceneName);
}
