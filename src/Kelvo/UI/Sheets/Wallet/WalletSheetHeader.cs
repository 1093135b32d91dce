/*
 * Lays out the wallet's name above its total, with a button in each upper corner. Setup copies the
 * name once but binds the total and the visibility of both buttons, so these follow the controller
 * afterwards, and clicks go back to it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The wallet's name and the sats to claim, between the help and close buttons.</summary>
public sealed class WalletSheetHeader : Node, IView<WalletSheetHeaderController>
{
    private readonly Label _walletName = new(TextStyle.Figure) { Align = TextAlign.Center, Fit = TextFit.Ellipsis };
    private readonly SatsTotal _total = new();
    private readonly IconButton _help = Corner("help", HAlign.Left);
    private readonly IconButton _close = Corner("close", HAlign.Right);

    public WalletSheetHeader() =>
        Children = [new Column(gap: 4) { Padding = new Insets(Top: 24), Children = [_walletName, _total] }, _help, _close];

    public void Setup(WalletSheetHeaderController controller)
    {
        _walletName.Text = controller.WalletName;
        _total.Bind(controller.TotalUnclaimedSats);
        _help.BindActive(controller.EnableHelpButton);
        _help.BindClick(controller.ToggleHelp);
        _close.BindActive(controller.EnableCloseButton);
        _close.BindClick(controller.CloseSheet);
    }

    /// <summary>
    /// The icon's name also gives the node its name, so "help" becomes "sheet_help". The negative
    /// margin pushes the button outwards, past the header's own edge.
    /// </summary>
    private static IconButton Corner(string icon, HAlign side) =>
        new(icon) { Name = "sheet_" + icon, HAlign = side, VAlign = VAlign.Top, Margin = -8 };
}
