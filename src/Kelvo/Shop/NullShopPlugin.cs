namespace Zarvo.Kelvo.Shop;

/// <summary>The empty catalogue that answers until the game registers its own.</summary>
public sealed class NullShopPlugin : IShopPlugin
{
    public List<string> StoreConsumableItems() => [];

    public List<string> StoreOneTimeOffers() => [];

    public IShopPlugin.ProductMetadata? DisplayMetadata(string productId) => null;

    public Sprite? SpriteAsset(string spriteName) => null;
}
