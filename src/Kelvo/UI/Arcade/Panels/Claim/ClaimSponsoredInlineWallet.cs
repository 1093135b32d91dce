/*
 * Lays out the sponsored wallet's row above an input field and a claim button, for either kind of
 * inline controller. Both the field and the button follow the controller's availability.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The sponsored wallet's card with a field for its address or tag.</summary>
public sealed class ClaimSponsoredInlineWallet : CardBox, IView<IClaimSponsoredInlineWalletController>
{
    /// <summary>
    /// WalletRow hides its note by default; here it carries the instructions.
    /// </summary>
    private readonly WalletRow _row = new() { Note = { Visible = true } };
    private readonly WalletInputField _field = new() { Name = "inline_input", Flex = 1 };
    private readonly WalletClaimButton _claim = new();

    public ClaimSponsoredInlineWallet() : base(gap: 12)
    {
        Padding = 12;
        Children = [_row, new Row(gap: 8) { _field, _claim }];
    }

    public void Setup(IClaimSponsoredInlineWalletController controller)
    {
        Background = controller.Wallet.BackgroundColor;
        _row.Show(controller.Wallet);
        _row.Note.Text = controller.Instructions;
        _field.Setup(controller.InputPlaceholder, controller.LastUsedInput, controller.ClaimPrizes, controller.InputFieldChanged);
        // Only Ready allows typing, so the field is blocked while the wallet is locked or being
        // paid.
        _field.BindInteractable(controller.Availability.Map(state => state == WalletAvailability.Ready));
        // The button goes through the field's Submit because only the field holds the text that
        // ClaimPrizes needs.
        _claim.Setup(controller.Wallet.WalletId, controller.Availability, _field.Submit);
    }
}
