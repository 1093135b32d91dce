namespace Zarvo.Kelvo.UI;

/// <summary>The bar above the table, whose buttons lead into the hub. It steps aside while the hub is visible.</summary>
public sealed class GameBarController : BarsController
{
    public GameBarController(KelvoCore core, KelvoServices services, IObservable<bool> arcadeVisible) : base(core, services, arcadeVisible)
    {
        BarActive = arcadeVisible.Map(visible => !visible);
        var balances = RegisteredHeaderComponentController;
        Observe(balances.MenuButtonTrigger, () => Open(ArcadePanelType.Home));
        Observe(balances.BoltsPillTrigger, () => OpenShop("home_header_bolts_pill"));
        Observe(balances.CubesPillTrigger, () => OpenShop("home_header_cubes_pill"));
        Observe(balances.TicketsPillTrigger, () => Open(ArcadePanelType.DailyDraw));
        Observe(balances.SatsPillTrigger, () => Open(ArcadePanelType.Claim));
        Observe(DuelBarHeaderComponentController.InfoButtonTrigger, () => Open(ArcadePanelType.DuelInfo));
    }

    public IObservable<bool> BarActive { get; }

    public void OpenShop(string location) =>
        RegisteredHeaderComponentController.OpenShop(location, "game_header_pill", () => Open(ArcadePanelType.Store));

    private static void Open(ArcadePanelType panelType) => KelvoSDK.Instance.OpenZarvoPanel(panelType, ignoreVisibility: false);
}
