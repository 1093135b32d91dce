/*
 * Dresses the illustrated card as the way into the store. Title and subtitle are looked up once in
 * Setup, while the button's label follows the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that leads to the store.</summary>
public sealed class StoreSection() : IllustratedCard(CardStyle.Purple, "Images/Shop/img_cube_case_iap"), IView<StoreSectionController>
{
    public void Setup(StoreSectionController controller)
    {
        Title.Text = KelvoStrings.Get("shop_panel.title");
        Subtitle.Text = KelvoStrings.Get("home_panel.store_subtitle");
        ActionButton.Name = "store_card_button";
        ActionButton.Bind(controller.ButtonLabel);
        OnTap(controller.OpenStorePanel);
    }
}
