/*
 * Fills the card of a bolt pack once, with a cube icon before the price and a badge that shows
 * only for a discount above zero.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A bolt pack's card, priced in cubes.</summary>
public sealed class StoreCubesToBoltsItem()
    : StoreItem("Images/Currency/bolt", KelvoSwatch.BlueDark70), IView<StoreCubesToBoltsItemController>
{
    public void Setup(StoreCubesToBoltsItemController controller)
    {
        Amount.Text = controller.BoltsAmount;
        Picture.Sprite = ImageProvider.GetImage(controller.ImageName);
        AddBadge(KelvoSwatch.GreenDark60, controller.Discount).Active = controller.HasDiscount;
        Button.Style = ButtonStyle.Light;
        Button.Text = controller.CubesPrice;
        Button.Content.Insert(0, new Image("Images/Currency/cube", size: 18));
        // The sprite is read at the tap, so the purchase popup gets the picture that the card
        // shows then.
        Button.Clicked += () => controller.PurchaseTapped(Picture.Sprite);
    }
}
