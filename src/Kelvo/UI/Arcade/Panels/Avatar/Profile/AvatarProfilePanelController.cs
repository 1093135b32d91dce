/*
 * Joins the player's avatar, level and tabs for the profile panel. The constructor makes a page
 * controller for each tab, hands them to one TabBarController and opens the first tab before it
 * subscribes to any stream. From then on avatar metadata flows into the body renderer and bank
 * data into the progress bar, while changes of tab are logged as screen views. Taps lead out to
 * the store and the screenshot service.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's avatar and level, above tabs for their items, the daily bundles and their account.</summary>
public sealed class AvatarProfilePanelController : PanelControllerBase
{
    private readonly KelvoCore _core;
    private readonly KelvoServices _services;
    /// <summary>
    /// Index of the tab last reported by ActiveData, kept to tell a change of tab from a repeated
    /// tap. It starts at 0, the place of the bodies tab that the constructor opens.
    /// </summary>
    private int _shownTab;

    public AvatarProfilePanelController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services) : base(factoryStack)
    {
        (_core, _services) = (core, services);
        UseHeader(new AvatarProfileHeaderController(this));

        // The first entry is the tab that opens with the panel, so putting another one in front
        // changes the opening page.
        TabData[] tabs =
        [
            new(AvatarProfileTabType.Bodies, IconName.IconRobotBody, Own(new AvatarBodiesPageController(factoryStack, core, services))),
            new(AvatarProfileTabType.Screens, IconName.IconRobotHead, Own(new AvatarScreensPageController(factoryStack, core, services))),
            new(AvatarProfileTabType.Themes, IconName.IconPaletteSharp, Own(new AvatarThemesPageController(factoryStack, core, services))),
            new(AvatarProfileTabType.Today, IconName.IconToday, Own(new AvatarDailyPageController(factoryStack, core, services))),
            new(AvatarProfileTabType.Account, IconName.IconUser, Own(new AvatarAccountPageController(factoryStack, core, services))),
        ];
        TabBarController = Own(new TabBarController(tabs.Select(tab => new TabController(tab))));
        // Opens without animation. The handler below logs only animated changes, so this first
        // choice is not logged there as a screen view.
        TabBarController.SetActiveTab(tabs[0], animate: false);

        // The renderer and progress bar controllers come from property initializers, which run
        // before this body, so they exist when a first value arrives.
        Observe(services.AvatarService.CurrentMetadata, AvatarBodyRendererController.SetMetadata);
        Observe(Bank, bank => PlayerXpProgressBarController.SetProgress(bank.NextLevelProgress));
        Observe(TabBarController.ActiveData, active =>
        {
            // The bar also reports a tap on the tab that is already open.
            if (active.Animate && active.Index != _shownTab)
                AnalyticsManager.LogScreenView(PanelName, ActivePageName);
            // Stored for unlogged reports too, so the next comparison is with the tab on view. An
            // animated change from 0 to 2 is logged once; another tap on 2 finds the same index
            // and logs nothing.
            _shownTab = active.Index;
        });
    }

    public override ArcadePanelType PanelType => ArcadePanelType.AvatarProfile;

    public override string PanelName => "panel_avatar_profile";

    public override string ActivePageName => TabBarController.ActivePageName;

    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new();

    public XpProgressBarController PlayerXpProgressBarController { get; } = new();

    public TabBarController TabBarController { get; }

    public IObservable<string> PlayerXpLevel => Bank.Map(bank => KelvoStrings.Get("player.level", ("level", bank.Level.Grouped())));

    public IObservable<bool> AvatarIsSet => _services.AvatarService.AvatarIsNull.Not();

    public IReadableData<bool> GameHasBetting => _services.BettingService.GameHasBetting;

    private IReadableData<EsportsBankData> Bank => _services.EsportsService.EsportsBank;

    public override void PanelAboutToShow(bool stillInStack)
    {
        base.PanelAboutToShow(stillInStack);
        // Without stillInStack, the tab that was set earlier stands as it is and no refresh is
        // made.
        if (stillInStack)
            TabBarController.RefreshActiveTab();
    }

    public void ShareAvatarTapped(Vector2 tapPosition)
    {
        AnalyticsManager.LogSocialShare(AnalyticsManager.SocialSharePlacement.ShareAvatar);
        // Reads the values at the moment of the tap, so the screenshot gets a snapshot and not a
        // live binding. The view shows the share button only while AvatarIsSet is true.
        _services.ScreenshotController.CaptureScreenshot(tapPosition, new AvatarScreenshotMetadata
        {
            AvatarMetadata = _services.AvatarService.CurrentAvatar.Value,
            GameHasBetting = GameHasBetting.Value,
            PlayerLevel = Bank.Value.Level,
            ShareMessage = KelvoStrings.Get("avatar_profile.share_message", ("gameName", _core.KelvoConfig.GameName)),
        });
    }

    public void GetCubesTapped() => ArcadeFactoryStack.OpenStoreFrom(AnalyticsManager.OpenShopLocation.ProfilePanelFooter);
}
