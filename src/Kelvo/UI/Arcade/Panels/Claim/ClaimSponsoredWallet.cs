/*
 * Shows the sponsored wallet with one button, whose label and action come from the controller:
 * claim if the wallet is on the device, download if not.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The sponsored wallet's card, in its own colour.</summary>
public sealed class ClaimSponsoredWallet : CardBox, IView<ClaimSponsoredWalletController>
{
    private readonly WalletRow _row = new();
    private readonly PillButton _action;

    /// <summary>
    /// The button starts without a label, since its text is known only in Setup.
    /// </summary>
    public ClaimSponsoredWallet() => _action = Add(_row).AddButton("");

    public void Setup(ClaimSponsoredWalletController controller)
    {
        Background = controller.Wallet.BackgroundColor;
        _row.Show(controller.Wallet);
        _action.Text = controller.ActionButtonLabel;
        _action.BindClick(controller.ActionButtonTapped);
    }
}
