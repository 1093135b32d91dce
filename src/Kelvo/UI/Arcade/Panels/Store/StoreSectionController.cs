namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's way to the store, which an anonymous player must first unlock by signing in.</summary>
public sealed class StoreSectionController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    public IObservable<string> ButtonLabel =>
        core.AuthControl.User.UserData.Map(user => KelvoStrings.Get(user.IsAnonymous ? "home_panel.unlock" : "home_panel.view_shop"));

    public void OpenStorePanel() => services.InterstitialService.RequireSignIn(
        AnalyticsManager.SignInLocation.StoreSection, () => factoryStack.OpenStoreFrom(AnalyticsManager.OpenShopLocation.HomePanelBanner));
}
