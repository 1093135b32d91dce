/*
 * Exposes the wallet's instructions and their formatting from the metadata, and starts the invoice
 * cash-out.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The sheet in which the player pastes an invoice made in the wallet.</summary>
public sealed class LnInvoiceSheetController(
    WalletData wallet, LnInvoiceMetadata metadata, LnInvoiceCashOut cashOut, SheetService sheetService)
    : WalletSheetControllerBase<LnInvoiceMetadata, LnInvoiceCashOut>(wallet, metadata, cashOut, sheetService)
{
    public IReadOnlyList<string> WalletInstructions => Metadata.Instructions;
    public LnInvoiceMetadata.FormatType InstructionsFormat => Metadata.InstructionsFormat;
    public LnInvoiceMetadata.AlignmentType InstructionsAlignment => Metadata.InstructionsAlignment;
    public bool HasInstructionsButton => Metadata.HasInstructionsButton;
    /// <summary>
    /// A missing title becomes an empty one, so the view gets a non-null string.
    /// </summary>
    public string InstructionsButtonTitle => Metadata.InstructionsButtonTitle ?? "";

    /// <summary>
    /// Passes only the wallet: unlike the address and tag sheets, this one hands over no text from
    /// the player.
    /// </summary>
    public void ProcessInvoice() => CashOut.PerformCashOut(Wallet);

    public void OpenInstructionsUrl() => WalletLinks.Open(Metadata.InstructionsUrl);
}
