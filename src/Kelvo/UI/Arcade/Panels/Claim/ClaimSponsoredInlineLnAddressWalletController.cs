/*
 * Supplies the inline card for a wallet that is paid by Lightning address, and cashes out to the
 * address that is submitted.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A sponsored wallet with a field for a Lightning address.</summary>
public sealed class ClaimSponsoredInlineLnAddressWalletController(ClaimService claimService, WalletData wallet, LnAddressMetadata metadata)
    : IClaimSponsoredInlineWalletController
{
    private readonly LnAddressCashOut _cashOut = new(claimService.CashOutContext);

    public WalletData Wallet => wallet;
    public string Instructions => KelvoStrings.Get("claim_panel.send_lnaddress");
    public string InputPlaceholder => KelvoStrings.Get("claim_panel.enter_address");
    /// <summary>
    /// Emits a single value, the address stored for this wallet when the property is read, so later
    /// changes do not overwrite what the player types.
    /// </summary>
    public IObservable<string> LastUsedInput => Observable.Just(_cashOut.UsedWallets.Value.WalletLightningAddress(wallet.WalletId));
    public IObservable<WalletAvailability> Availability => claimService.AvailabilityOf(wallet.WalletId);

    /// <summary>
    /// Nothing is tracked while typing, because ClaimPrizes receives the whole address as its
    /// input.
    /// </summary>
    public void InputFieldChanged(string text)
    {
    }

    public void ClaimPrizes(string input)
    {
        claimService.UpdateLastWalletUsed(wallet);
        _cashOut.PerformCashOut(wallet, metadata, input);
    }
}
