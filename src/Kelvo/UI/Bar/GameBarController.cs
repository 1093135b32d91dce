/*
 * Adds navigation to the shared bars: each tap stream of the balance bar, and the duel bar's info
 * button, opens its own hub panel. Both currency pills go through OpenShop, which asks for a
 * sign-in first.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The bar above the table, whose buttons lead into the hub. It steps aside while the hub is visible.</summary>
public sealed class GameBarController : BarsController
{
    /// <summary>
    /// The hub's visibility serves as the base's hidden flag, so the single bars switch off along
    /// with the strip.
    /// </summary>
    public GameBarController(KelvoCore core, KelvoServices services, IObservable<bool> arcadeVisible) : base(core, services, arcadeVisible)
    {
        BarActive = arcadeVisible.Not();
        var balances = RegisteredHeaderComponentController;
        Observe(balances.MenuButtonTrigger, () => Open(ArcadePanelType.Home));
        Observe(balances.BoltsPillTrigger, () => OpenShop(AnalyticsManager.OpenShopLocation.HomeHeaderBoltsPill));
        Observe(balances.CubesPillTrigger, () => OpenShop(AnalyticsManager.OpenShopLocation.HomeHeaderCubesPill));
        Observe(balances.TicketsPillTrigger, () => Open(ArcadePanelType.DailyDraw));
        Observe(balances.SatsPillTrigger, () => Open(ArcadePanelType.Claim));
        Observe(DuelBarHeaderComponentController.InfoButtonTrigger, () => Open(ArcadePanelType.DuelInfo));
    }

    public IObservable<bool> BarActive { get; }

    /// <summary>
    /// The location tells the analytics which pill was tapped; the store opens only from the
    /// callback, after the sign-in requirement is met.
    /// </summary>
    public void OpenShop(string location) =>
        RegisteredHeaderComponentController.OpenShop(
            location, AnalyticsManager.SignInLocation.GameHeaderPill, () => Open(ArcadePanelType.Store));

    private static void Open(ArcadePanelType panelType) => KelvoSDK.Instance.OpenZarvoPanel(panelType, ignoreVisibility: false);
}
