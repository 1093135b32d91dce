/*
 * Gives a cube bundle's card its texts, picture, badge state and purchase. The price is read once
 * at construction, and an empty one gives the loading text and a disabled button; HasBadge instead
 * follows the account.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A bundle of cubes, at the price that the store named when the card was made.</summary>
public sealed class StoreCubesConsumableItemController(
    KelvoServices services, ConsumableCubesProduct product, IShopPlugin.CubeBundleMetadata metadata, int itemIndex) : StoreItemController
{
    private readonly string _price = services.IapService.GetPriceString(product.ProductId);

    public string CubesValue => product.Cubes.Grouped();

    public string Price => HasPrice ? _price : KelvoStrings.Get("shop_panel.loading");

    public bool HasPrice => _price != "";

    public Sprite? ItemImage => services.IapService.ShopPlugin.SpriteAsset(metadata.IconName);

    public string BadgeText => $"+ {product.FirstPurchaseBonusCubes}";

    public string AltBadgeText => KelvoStrings.Get("shop_panel.first_purchase");

    /// <summary>
    /// The card at index 2 starts 0.5 seconds late, so neighbouring cards fade a quarter of a
    /// second apart.
    /// </summary>
    public float BadgeFadeOffset => itemIndex * 0.25f;

    /// <summary>
    /// Needs a bonus above zero and no earlier purchase of this product. It is worked out again for
    /// each account snapshot, so the badges go once the purchase is recorded there.
    /// </summary>
    public IObservable<bool> HasBadge => services.CloudAccount.Snapshot.Map(account =>
        product.FirstPurchaseBonusCubes > 0 && !account.Bank.PurchasedProducts.ContainsProductWithId(product.ProductId));

    public void PurchaseTapped() => services.IapService.InitiatePurchase(product.ProductId);
}
