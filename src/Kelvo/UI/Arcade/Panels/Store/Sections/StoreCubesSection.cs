/*
 * Refills the inherited card grid each time the controller emits a new list of cube bundles.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Cubes for money.</summary>
public sealed class StoreCubesSection()
    : StoreItemsSection("shop_panel.cubes", Subtitle("shop_panel.cubes_subtitle")), IView<StoreCubesSectionController>
{
    public void Setup(StoreCubesSectionController controller) => this.Bind(controller.StoreItemControllers, items => ShowItems(items));
}
