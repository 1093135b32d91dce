/*
 * Lists the free items under two subtitles that start empty and follow the controller's texts.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What can be had for nothing.</summary>
public sealed class StoreFreeBoltsSection()
    : StoreItemsSection("shop_panel.free_items", Subtitle(), Subtitle()), IView<StoreFreeBoltsSectionController>
{
    public void Setup(StoreFreeBoltsSectionController controller)
    {
        // The indexes rely on the two empty labels given to the base constructor.
        Subtitles[0].Bind(controller.CubeSubtitle);
        Subtitles[1].Bind(controller.BoltSubtitle);
        ShowItems(controller.StoreItemControllers);
    }
}
