/*
 * Maps each store controller type to its card view and creates that view for a parent. A new kind
 * of card needs its own ViewTemplate pair in the list, or its controller has no view.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The views of the store's cards.</summary>
public static class StoreItemFactory
{
    private static readonly ViewFactory Views = new("Error: Undefined page controller",
    [
        ViewTemplate.For<StoreCubesConsumableItemController, StoreCubesConsumableItem>(),
        ViewTemplate.For<StoreCubesToBoltsItemController, StoreCubesToBoltsItem>(),
        ViewTemplate.For<StoreFreeBoltsItemController, StoreFreeBoltsItem>(),
        ViewTemplate.For<StoreFreeCubeItemController, StoreFreeCubeItem>(),
    ]);

    public static Node? CreateStoreItem(StoreItemController? controller, Node parent) => Views.Create(controller, parent);
}
