/*
 * Fills the card of a cube bundle and wires its button to the purchase. Amount, picture and price
 * are set once, while the two badges follow HasBadge and take turns through a fader.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A bundle's card. Until it is first bought, its badge turns between the bonus and the reason for it.</summary>
public sealed class StoreCubesConsumableItem()
    : StoreItem("Images/Currency/cube", KelvoSwatch.PurpleDark60), IView<StoreCubesConsumableItemController>
{
    public void Setup(StoreCubesConsumableItemController controller)
    {
        Amount.Text = controller.CubesValue;
        Picture.Sprite = controller.ItemImage;
        Button.Text = controller.Price;
        Button.Interactable = controller.HasPrice;
        Button.Clicked += controller.PurchaseTapped;

        var bonus = AddBadge(KelvoSwatch.PurpleDark20, controller.BadgeText);
        var reason = AddBadge(KelvoSwatch.PurpleDark20, controller.AltBadgeText);
        var fader = AddComponent(new DoubleBadgeFader(bonus, reason));
        // Must run before the binding below: Setup switches the fader off, and would undo an
        // enabling that the binding had already passed on.
        fader.Setup(controller.BadgeFadeOffset);
        this.Bind(controller.HasBadge, fader.SetEnabled);
        bonus.BindActive(controller.HasBadge);
        reason.BindActive(controller.HasBadge);
    }
}
