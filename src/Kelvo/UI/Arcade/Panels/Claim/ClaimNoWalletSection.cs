/*
 * Shows a heading and up to two recommended wallets, and is active only while the controller
 * reports no Lightning wallet on the device.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What the claim panel shows in place of wallets when the device has none.</summary>
public sealed class ClaimNoWalletSection() : Column(gap: 12), IView<ClaimNoWalletSectionController>
{
    public void Setup(ClaimNoWalletSectionController controller)
    {
        this.BindActive(controller.DeviceHasLightningWallets.Not());
        Add(new Column(gap: 4)
        {
            new SectionHeading("claim_panel.no_wallet_title"),
            new TranslatedLabel("claim_panel.no_wallet_subtitle") { Muted = true },
        });
        // The empty nodes reserve the places of both cards, so fiat stays above bitcoin whichever
        // controller is set first.
        Add(new Node()).BindOptional(controller.FiatRecommendedWallet, () => new FiatRecommendedWallet());
        Add(new Node()).BindOptional(controller.BitcoinRecommendedWallet, () => new BitcoinRecommendedWallet());
    }
}
