/*
 * Turns presses on Home's balance bar into navigation. The constructor creates the bar's
 * controller and observes its triggers: the menu button closes the panel, bolts and cubes lead to
 * the shop, tickets to the daily draw and sats to the claim panel.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's header: the balance bar, whose pills lead on to other panels.</summary>
public sealed class HomeHeaderController : HeaderControllerBase
{
    private readonly ArcadeFactoryStack _factoryStack;

    public HomeHeaderController(
        AnimationController animationController,
        ArcadeFactoryStack factoryStack,
        KelvoCore core,
        KelvoServices services,
        ClosePanelAction closePanelAction) : base(closePanelAction)
    {
        _factoryStack = factoryStack;
        var balances = HomeRegisteredHeaderComponentController = new(animationController, core, services);
        Observe(balances.MenuButtonTrigger, ClosePanel);
        Observe(balances.BoltsPillTrigger, () => OpenShop(AnalyticsManager.OpenShopLocation.HomeHeaderBoltsPill));
        Observe(balances.CubesPillTrigger, () => OpenShop(AnalyticsManager.OpenShopLocation.HomeHeaderCubesPill));
        Observe(balances.TicketsPillTrigger, factoryStack.OpenDailyDrawPanel);
        Observe(balances.SatsPillTrigger, factoryStack.OpenClaimPanel);
    }

    public HomeRegisteredHeaderComponentController HomeRegisteredHeaderComponentController { get; }

    /// <summary>
    /// OpenStorePanel is handed on as a callback with the two analytics locations, so the balance
    /// bar's controller decides whether and when the store opens.
    /// </summary>
    public void OpenShop(string location) =>
        HomeRegisteredHeaderComponentController.OpenShop(
            location, AnalyticsManager.SignInLocation.KelvoHeaderPill, _factoryStack.OpenStorePanel);
}
