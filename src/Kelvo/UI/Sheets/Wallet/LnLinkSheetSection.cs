/*
 * Shows the linked address beside a relink button, above a main button whose label and action
 * depend on the link.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The sheet that first connects a wallet, and from then on shows its address and claims to it.</summary>
public sealed class LnLinkSheetSection : WalletSheet<LnLinkSheetController>
{
    protected override void ConstructSection(LnLinkSheetController controller)
    {
        AddInstruction().Bind(controller.Instructions);
        // Takes the row's spare width and shortens a long address, leaving room for the relink
        // button.
        var address = new Label { Flex = 1, Fit = TextFit.Ellipsis, Margin = new Insets(Left: 16) };
        address.Bind(controller.CurrentLightningAddress);
        var relink = new PillButton(KelvoStrings.Get("claim_panel.lnlink_relink"), ButtonStyle.Plain) { Padding = Insets.Symmetric(16) };
        relink.BindClick(controller.PerformRelink);
        var linked = Controls.Add(new Row { Background = KelvoSwatch.Darken40, CornerRadius = 12, Children = [address, relink] });
        // Hidden until there is an address, which leaves only the main button to connect.
        linked.BindActive(controller.HasLightningAddress);
        MainButton.Bind(controller.ActionLabel);
        MainButton.BindClick(controller.PerformMainAction);
    }
}
