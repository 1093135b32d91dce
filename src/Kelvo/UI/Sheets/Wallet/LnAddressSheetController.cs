/*
 * Supplies the address sheet's texts and passes the submitted address to the cash-out.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The sheet in which the player types a Lightning address.</summary>
public sealed class LnAddressSheetController(
    WalletData wallet, LnAddressMetadata metadata, LnAddressCashOut cashOut, SheetService sheetService)
    : WalletSheetControllerBase<LnAddressMetadata, LnAddressCashOut>(wallet, metadata, cashOut, sheetService)
{
    public string WalletInstructions => Text("lnaddress_sheet_instructions");
    public string InputPlaceholder => Text("enter_address");
    /// <summary>
    /// Read once at construction, so a later change to the used wallets does not reach the field,
    /// unlike CurrentLightningAddress in LnLinkSheetController.
    /// </summary>
    public string LastUsedAddress { get; } = cashOut.UsedWallets.Value.WalletLightningAddress(wallet.WalletId);

    public void ClaimPrizesToAddress(string address) => CashOut.PerformCashOut(Wallet, Metadata, address);
}
