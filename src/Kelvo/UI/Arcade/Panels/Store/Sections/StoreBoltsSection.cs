/*
 * Shows the bolt packs as cards, filling the inherited grid once from the list its controller has
 * already built.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Bolts for cubes.</summary>
public sealed class StoreBoltsSection()
    : StoreItemsSection("shop_panel.bolts", Subtitle("shop_panel.bolts_subtitle")), IView<StoreBoltsSectionController>
{
    public void Setup(StoreBoltsSectionController controller) => ShowItems(controller.StoreItemControllers);
}
