/*
 * Builds the alerts for running short of cubes or bolts and for confirming a purchase made with
 * cubes. Each public method picks a widget, texts and one or two choices, and hands them to Open,
 * which fills a popup and puts it on the core's popup stack. Pressing a button runs that choice's
 * action, if it has one, and then closes the popup. The methods return at once, so outcomes reach
 * the caller only through the callbacks.
 */
namespace Zarvo.Kelvo.Esports;

/// <summary>The game economy's ready-made alerts.</summary>
public static class EsportsPopupUtility
{
    private const string CubesImage = "Images/Shop/img_cube_pile";
    private const string BoltsImage = "Images/Shop/img_bolt_tier2";

    public static void OpenOutOfCubesPopup(ArcadeFactoryStack factoryStack, KelvoCore kelvoCore) => Open(
        kelvoCore,
        Picture(CubesImage),
        KelvoStrings.Get("avatar_profile.popup.go_shop"),
        KelvoStrings.Get("avatar_profile.popup.need_more_cubes"),
        new("avatar_profile.popup.shop", () => GoToStore(factoryStack, AnalyticsManager.OpenShopLocation.OutOfCubesPopup)),
        new("avatar_profile.popup.cancel", LogDeclinedStore));

    /// <summary>
    /// This variant takes no factory stack because it offers no way to the store: its single button
    /// has no action and only closes the alert.
    /// </summary>
    public static void OpenOutOfCubesShopPopup(KelvoCore kelvoCore) => Open(
        kelvoCore,
        Picture(CubesImage),
        KelvoStrings.Get("shop_panel.popup.not_enough_cubes"),
        KelvoStrings.Get("shop_panel.popup.purchase_more"),
        new("shop_panel.popup.ok"),
        secondary: null,
        CommonAlertData.PrimaryStyle.NoStyle);

    /// <summary>
    /// The flag changes only the title and the description; both variants lead to the store, and
    /// nothing is claimed here.
    /// </summary>
    public static void OpenOutOfBoltsPopup(ArcadeFactoryStack factoryStack, KelvoCore kelvoCore, bool canClaimFreeBolts) => Open(
        kelvoCore,
        Picture(BoltsImage),
        KelvoStrings.Get(canClaimFreeBolts ? "shop_panel.popup.claim_free_bolts" : "shop_panel.popup.need_more_bolts"),
        KelvoStrings.Get(canClaimFreeBolts ? "shop_panel.popup.bolts_for_duel" : "shop_panel.popup.go_shop"),
        new("shop_panel.popup.shop", () => GoToStore(factoryStack, AnalyticsManager.OpenShopLocation.OutOfBoltsPopup)),
        new("shop_panel.popup.cancel", LogDeclinedStore));

    /// <summary>
    /// The caller supplies the widget that shows the item. The callback runs only on the unlock
    /// button; cancelling has no action, so the caller is not told of it.
    /// </summary>
    public static void OpenCubesPurchasePopup(
        KelvoCore kelvoCore, long priceCubes, PopupWidgetControllerBase popupWidgetController, Action? purchaseCallback) => Open(
        kelvoCore,
        popupWidgetController,
        KelvoStrings.Get("avatar_profile.popup.unlock_cubes", ("amount", priceCubes.Grouped())),
        KelvoStrings.Get("avatar_profile.popup.looks_great"),
        new("avatar_profile.popup.unlock", purchaseCallback),
        new("avatar_profile.popup.cancel"));

    /// <summary>
    /// Both amounts are only displayed; the conversion itself is left to the callback.
    /// </summary>
    public static void OpenCubesToBoltsPurchasePopup(
        KelvoCore kelvoCore, long priceCubes, long boltsAmount, PopupWidgetControllerBase widgetController, Action? purchaseCallback) =>
        Open(
            kelvoCore,
            widgetController,
            KelvoStrings.Get("shop_panel.popup.convert_bolts_cubes_title", ("boltAmount", boltsAmount.Grouped())),
            KelvoStrings.Get("shop_panel.popup.convert_bolts_cubes_subtitle", ("cubeAmount", priceCubes.Grouped())),
            new("shop_panel.popup.convert", purchaseCallback),
            new("shop_panel.popup.no_thanks"));

    private static ImagePopupWidgetController Picture(string path) => new(App.Resources.Sprite(path));

    private static void LogDeclinedStore() => AnalyticsManager.LogOutOfCubes(AnalyticsManager.OutOfCubesAction.CancelShop);

    /// <summary>
    /// The location goes to the store opener, while the logged event only says that the store was
    /// chosen.
    /// </summary>
    private static void GoToStore(ArcadeFactoryStack factoryStack, string location)
    {
        AnalyticsManager.LogOutOfCubes(AnalyticsManager.OutOfCubesAction.OpenShop);
        factoryStack.OpenStoreFrom(location);
    }

    private static void Open(
        KelvoCore kelvoCore, PopupWidgetControllerBase widget, string title, string description, Choice primary, Choice? secondary,
        CommonAlertData.PrimaryStyle style = CommonAlertData.PrimaryStyle.Important)
    {
        // Held in a local because the button actions below must close this very popup later.
        var popup = new CustomAlertPopupController(kelvoCore.PopupsStack, widget);
        popup.Setup(new CommonAlertData
        {
            Title = title,
            Description = description,
            Style = style,
            PrimaryButtonTitle = KelvoStrings.Get(primary.TitleKey),
            PrimaryAction = () => Choose(primary),
            SecondaryButtonTitle = secondary is null ? "" : KelvoStrings.Get(secondary.TitleKey),
            SecondaryAction = () => Choose(secondary),
        });
        kelvoCore.PopupsStack.OpenPopup(popup);

        // A null choice, or one without an action, simply closes the popup. The action goes first,
        // so a store is opened while the alert is still up.
        void Choose(Choice? choice)
        {
            choice?.Action?.Invoke();
            popup.ClosePopup();
        }
    }

    /// <summary>
    /// TitleKey is a key for KelvoStrings, which Open looks up, and not the text itself.
    /// </summary>
    private sealed record Choice(string TitleKey, Action? Action = null);
}
