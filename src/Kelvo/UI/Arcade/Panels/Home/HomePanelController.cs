/*
 * Creates the controllers behind Home's header and cards, and passes the shared stack, core and
 * services to those that need them. HomePanel reads them when it builds its column. A caller may
 * also name a panel to go on to: the request waits in a field until PanelHasShown runs, and is
 * then spent.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The hub's first page: a card for the player and one for each feature.</summary>
public sealed class HomePanelController : PanelControllerBase
{
    private readonly KelvoServices _services;
    /// <summary>
    /// Null when nothing is waiting, either because no panel was asked for or because the request
    /// has been used.
    /// </summary>
    private ArcadePanelType? _openPanelRequest;

    /// <param name="openPanelRequest">A panel to go on to once Home has shown.</param>
    public HomePanelController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services, ArcadePanelType? openPanelRequest)
        : base(stack)
    {
        (_services, _openPanelRequest) = (services, openPanelRequest);
        // The header's menu button ends in RequestClosePanel, which reaches it as the close
        // action.
        UseHeader(new HomeHeaderController(PanelStackingAnimation, stack, core, services, RequestClosePanel));
        HeaderBanner = new(core);
        PromotionBanner = new(core);
        PlayerInfo = Own(new PlayerInfoSectionController(stack, core, services));
        DailyDraw = new(stack, core, services);
        League = new(stack, core, services);
        CrossPromotion = new(core, services);
        Duels = new(stack, core, services);
        Store = new(stack, core, services);
        AvatarGenerator = new(stack, core, services, KelvoStrings.Get("avatar_generator.home_title"), alwaysShow: false);
        Referral = new(stack, core, services);
        DiscordVerify = new(stack, core, services);
        AccountSettings = new(stack);
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Home;
    public override string PanelName => "panel_home";
    /// <summary>
    /// This and HasAvatars pass on the services' own readable values; HomePanel takes a single
    /// reading of each while it builds.
    /// </summary>
    public IReadableData<bool> HasBetting => _services.BettingService.GameHasBetting;
    public IReadableData<bool> HasAvatars => _services.AvatarService.GameHasAvatars;
    public KelvoHeaderBannerController HeaderBanner { get; }
    public PromotionBannerController PromotionBanner { get; }
    public PlayerInfoSectionController PlayerInfo { get; }
    public HomeDailyDrawSectionController DailyDraw { get; }
    public HomeLeagueSectionController League { get; }
    public CrossPromotionSectionController CrossPromotion { get; }
    public DuelsSectionController Duels { get; }
    public StoreSectionController Store { get; }
    public AvatarGeneratorSectionController AvatarGenerator { get; }
    public ReferralSectionController Referral { get; }
    public DiscordVerifySectionController DiscordVerify { get; }
    public HomeAccountSettingsSectionController AccountSettings { get; }

    /// <summary>
    /// Opens the requested panel, if there is one, only after Home itself has shown.
    /// </summary>
    public override void PanelHasShown()
    {
        if (_openPanelRequest is not { } panelType)
            return;
        // Cleared before the panel opens, so the request works once: the first call opens the
        // panel, and a second one, such as when Home shows again, returns at the check above.
        _openPanelRequest = null;
        ArcadeFactoryStack.OpenRequestedPanel(panelType);
    }
}
