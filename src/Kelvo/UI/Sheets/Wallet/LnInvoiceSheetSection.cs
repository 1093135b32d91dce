/*
 * Turns the wallet's instruction lines into cells, adds an optional link to further help and makes
 * the main button start the invoice cash-out.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The sheet with the wallet's own steps for making an invoice, and a button that pastes it.</summary>
public sealed class LnInvoiceSheetSection : WalletSheet<LnInvoiceSheetController>
{
    protected override void ConstructSection(LnInvoiceSheetController controller)
    {
        // Any alignment other than Centered falls back to left.
        var alignment = controller.InstructionsAlignment == LnInvoiceMetadata.AlignmentType.Centered ? TextAlign.Center : TextAlign.Left;
        var isNumbered = controller.InstructionsFormat == LnInvoiceMetadata.FormatType.Numbered;
        // Index counts from 0, so the first line gets number 1.
        foreach (var (index, line) in controller.WalletInstructions.Index())
            Instructions.Add(new NumberedRuleCell()).Setup(index + 1, line, alignment, isNumbered);

        if (controller.HasInstructionsButton)
            AddLink(controller.InstructionsButtonTitle, controller.OpenInstructionsUrl).BindActive(controller.ShowInstructions);
        MainButton.Text = KelvoStrings.Get("claim_panel.paste_invoice");
        MainButton.BindClick(controller.ProcessInvoice);
    }
}
