/*
 * Passes the player's typing through a TagInput, which also supplies the field's text and the tag
 * that is claimed.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The sheet in which the player types a payment tag.</summary>
public sealed class LnTagSheetController(WalletData wallet, LnTagMetadata metadata, LnTagCashOut cashOut, SheetService sheetService)
    : WalletSheetControllerBase<LnTagMetadata, LnTagCashOut>(wallet, metadata, cashOut, sheetService)
{
    /// <summary>
    /// Starts from the tag last used with this wallet.
    /// </summary>
    private readonly TagInput _tag = new(cashOut.UsedWallets.Value.WalletTagName(wallet.WalletId));

    public string WalletInstructions => Text("lntag_sheet_instructions");
    public string InputPlaceholder => Text("enter_lntag");
    public IReadableData<string> LastUsedTag => _tag.Text;

    public void InputFieldChanged(string text) => _tag.Changed(text);

    /// <summary>
    /// The submitted text goes through TagInput first, not straight to the cash-out.
    /// </summary>
    public void ClaimPrizesToTag(string tag) => CashOut.PerformCashOut(Wallet, Metadata, _tag.Claimed(tag));
}
