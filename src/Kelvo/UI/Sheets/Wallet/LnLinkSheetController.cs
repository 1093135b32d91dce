/*
 * Switches between connecting and claiming according to the wallet's address in the used-wallets
 * data. The texts and the main action derive from that one value, so the sheet changes by itself
 * once an address arrives.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The sheet of a wallet that is linked once through its app; it follows the profile, where the address turns up.</summary>
public sealed class LnLinkSheetController(
    WalletData wallet, LnAddressMetadata metadata, LnAddressCashOut cashOut, SheetService sheetService)
    : WalletSheetControllerBase<LnAddressMetadata, LnAddressCashOut>(wallet, metadata, cashOut, sheetService)
{
    public override bool HasOpenWalletButton => false;

    /// <summary>
    /// Each read builds a new mapping over the same source, so nothing is cached here.
    /// </summary>
    public IReadableData<string> CurrentLightningAddress =>
        new MappedReadableData<UsedWalletsData, string>(CashOut.UsedWallets, used => used.WalletLightningAddress(Wallet.WalletId));

    public IObservable<bool> HasLightningAddress => CurrentLightningAddress.Map(address => address != "");

    public IObservable<string> Instructions =>
        HasLightningAddress.Map(isLinked => Text(isLinked ? "lnlink_claim_sheet_instructions" : "lnlink_connect_sheet_instructions"));

    public IObservable<string> ActionLabel => HasLightningAddress.Map(isLinked => Text(isLinked ? "claim" : "lnlink_connect_wallet"));

    public void PerformMainAction()
    {
        // Reads the address at the moment of the click: a non-empty one is claimed to, an empty
        // one starts linking.
        if (CurrentLightningAddress.Value is { Length: > 0 } address)
            CashOut.PerformCashOut(Wallet, Metadata, address);
        else
            PerformRelink();
    }

    public void PerformRelink() => CashOut.PerformLinkWallet(Wallet, Metadata);
}
