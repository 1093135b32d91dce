namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The sponsored wallet's card: it claims if the device has the wallet, and leads to its download if not.</summary>
public sealed class ClaimSponsoredWalletController(ClaimService claimService, PlacedWallet placed)
{
    public WalletData Wallet => placed.Wallet;
    public bool CanClaim => Wallet.CanOpenUrlScheme(Wallet.ActiveWalletType);
    public bool HasInlineCashOut => placed.Placement.InlineCashOut;
    public string ActionButtonLabel => KelvoStrings.Get(CanClaim ? "claim_panel.claim" : "claim_panel.try_it");

    public void ActionButtonTapped()
    {
        if (!CanClaim)
        {
            placed.Download(AnalyticsManager.WalletPlacementName.Claim);
            return;
        }

        claimService.UpdateLastWalletUsed(Wallet);
        claimService.ClaimWithWallet(Wallet);
    }
}
