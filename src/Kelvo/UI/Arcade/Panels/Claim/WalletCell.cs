/*
 * Extends the wallet row with a claim button, and binds the name, icon and availability of one
 * wallet on the device.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One wallet in the list of those on the device.</summary>
public sealed class WalletCell : WalletRow, IView<WalletCellController>
{
    private readonly WalletClaimButton _claim = new();

    public WalletCell()
    {
        Padding = 12;
        Background = KelvoSwatch.Grey90;
        CornerRadius = InterfaceConstants.Margin;
        // The base constructor has already placed the icon and the text, so the button comes last
        // in the row.
        Add(_claim);
    }

    public void Setup(WalletCellController controller)
    {
        Title.Bind(controller.Name);
        Icon.Bind(controller.WalletIcon);
        _claim.Setup(controller.WalletId, controller.Availability, controller.ClaimWithWallet);
    }
}
