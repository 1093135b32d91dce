/*
 * Builds the feature services once and keeps them for the life of the SDK. Each receives the core,
 * parts of it, or nothing, plus the services that it works with, passed as constructor arguments.
 * Those arguments are this class's own properties, so the assignments must stand in dependency
 * order. KelvoSDK creates the object right after the core, then forwards calls to the services and
 * hands many of them out.
 */
namespace Zarvo.Kelvo;

/// <summary>The feature services. Their order matters: several subscribe to earlier ones as they are built.</summary>
public sealed class KelvoServices
{
    /// <summary>
    /// A service used as an argument must be assigned above that line, because an unassigned
    /// property is null. One chain runs from CloudTournament to EsportsService and on to
    /// BettingService and LeagueService, so moving EsportsService below either of them would hand
    /// over null.
    /// </summary>
    public KelvoServices(KelvoCore core)
    {
        ScreenshotController = new();
        WizardController = new();
        AccountService = new(core);
        ReferralService = new(core);
        DiscordVerifyService = new(core);
        ShopService = new(core);
        BankService = new(core);
        CloudAccount = new(core);
        // Stands early because many later services take it, from VettoService down to
        // ClaimService.
        CloudProfile = new(core, AccountService);
        CloudTournament = new(core);
        CloudSettings = new(core);
        CloudPrizes = new(core);
        CloudBoosts = new(core);
        VettoService = new(core, CloudProfile, CloudSettings, WizardController);
        ScoreService = new(core, CloudTournament);
        // Takes the signed-in user and the live-ops service directly instead of the whole core.
        AdsService = new(core.AuthControl.User, CloudAccount, CloudProfile, core.LiveOpsService);
        CloudMessagingService = new(core);
        IapService = new(core);
        GameStoreService = new();
        StorageService = new(core);
        SupportedGamesService = new(core, CloudProfile);
        ReviewService = new();
        EsportsService = new(core, CloudTournament);
        AvatarService = new(core, CloudProfile);
        // Waits for four services: CloudProfile, AvatarService, EsportsService and
        // WizardController. AvatarService, just above, is the one that KelvoSDK also updates every
        // frame.
        BettingService = new(core, CloudProfile, AvatarService, EsportsService, WizardController);
        SurveyService = new(core, CloudProfile);
        SponsorService = new(core, CloudProfile);
        // Has the longest list of dependencies, so it follows all of them; SponsorService is the
        // last one it waits for. A new service that it needs belongs above this line.
        InterstitialService = new(
            core, ReferralService, EsportsService, AvatarService, IapService, ScreenshotController, CloudAccount,
            CloudSettings, CloudPrizes, CloudProfile, CloudBoosts, ReviewService, SurveyService, SponsorService);
        SheetService = new();
        LeagueService = new(core, CloudProfile, EsportsService);
        // Shares the IapService instance that the game's plug-ins register with, so it sees the
        // same products and purchase state.
        BootupAppChecker = new(core, SupportedGamesService, IapService);
        // SheetService has to be ready first. The events plug-in is not an argument, since the
        // game registers it later through KelvoSDK.
        ClaimService = new(core, AccountService, CloudPrizes, CloudProfile, CloudSettings, SheetService);
        // This service and the next take only the core, and no other constructor here takes them,
        // so no argument fixes their place.
        TermsConditionsService = new(core);
        NostrService = new(core);
    }

    public ScreenshotController ScreenshotController { get; }
    public WizardController WizardController { get; }
    public AccountService AccountService { get; }
    public ReferralService ReferralService { get; }
    public DiscordVerifyService DiscordVerifyService { get; }
    public ShopService ShopService { get; }
    public BankService BankService { get; }
    public CloudAccount CloudAccount { get; }
    public CloudProfile CloudProfile { get; }
    public CloudTournament CloudTournament { get; }
    public CloudSettings CloudSettings { get; }
    public CloudPrizes CloudPrizes { get; }
    public CloudBoosts CloudBoosts { get; }
    public VettoService VettoService { get; }
    public ScoreService ScoreService { get; }
    public AdsService AdsService { get; }
    public CloudMessagingService CloudMessagingService { get; }
    public IapService IapService { get; }
    public GameStoreService GameStoreService { get; }
    public StorageService StorageService { get; }
    public SupportedGamesService SupportedGamesService { get; }
    public ReviewService ReviewService { get; }
    public EsportsService EsportsService { get; }
    public AvatarService AvatarService { get; }
    public BettingService BettingService { get; }
    public SurveyService SurveyService { get; }
    public SponsorService SponsorService { get; }
    public InterstitialService InterstitialService { get; }
    public SheetService SheetService { get; }
    public LeagueService LeagueService { get; }
    public BootupAppChecker BootupAppChecker { get; }
    public ClaimService ClaimService { get; }
    public TermsConditionsService TermsConditionsService { get; }
    public NostrService NostrService { get; }
}
