namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The cube bundles, listed anew whenever the store's prices arrive.</summary>
public sealed class StoreCubesSectionController(KelvoServices services)
{
    public IObservable<List<StoreCubesConsumableItemController>> StoreItemControllers => services.IapService.Products.Map(_ =>
        services.IapService.ShopPlugin.StoreConsumableItems()
            .Select(CreateCubesConsumableItemController)
            .OfType<StoreCubesConsumableItemController>()
            .ToList());

    /// <summary>Null for a product that the backend or the game's catalogue does not know as a bundle.</summary>
    private StoreCubesConsumableItemController? CreateCubesConsumableItemController(string productId, int index) =>
        services.IapService.GetConsumableProductData(productId) is { } product &&
        services.IapService.ShopPlugin.DisplayMetadata(productId) is IShopPlugin.CubeBundleMetadata metadata
            ? new(services, new ConsumableCubesProduct(product), metadata, index)
            : null;
}
