namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The sats to claim, over the wallets to claim them with.</summary>
public sealed class ClaimPanel : PanelBehaviour<ClaimPanelController>
{
    protected override void ConstructInterface(ClaimPanelController controller)
    {
        Contents.Add(new ClaimSatsSection(), controller.ClaimSatsSectionController);
        Contents.Add(new ClaimLightningWalletSection(), controller.ClaimLightningWalletSectionController);
        Contents.Add(new ClaimNoWalletSection(), controller.ClaimNoWalletSectionController);
    }
}
