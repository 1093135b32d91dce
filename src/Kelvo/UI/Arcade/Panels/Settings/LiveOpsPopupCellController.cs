/*
 * Ties one interstitial popup to the shared campaign cell logic; its Display override has live ops
 * force that popup onto the screen.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A popup in the live-ops viewer.</summary>
public sealed class LiveOpsPopupCellController(KelvoCore core, KelvoServices services, ILiveOpsInterstitialPopup popup)
    : LiveOpsCampaignCellController(core, popup)
{
    private readonly ILiveOpsInterstitialPopup _popup = popup;

    protected override void Display(LiveOpsService liveOps) => liveOps.ForceDisplayInterstitialPopup(Core, services, _popup);
}
