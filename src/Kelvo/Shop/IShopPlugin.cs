namespace Zarvo.Kelvo.Shop;

/// <summary>The game's catalogue: which products the store shows, and how.</summary>
public interface IShopPlugin
{
    /// <summary>The ids of the cube bundles, in display order.</summary>
    List<string> StoreConsumableItems();

    List<string> StoreOneTimeOffers();

    /// <summary>Null for a product outside the catalogue.</summary>
    ProductMetadata? DisplayMetadata(string productId);

    Sprite? SpriteAsset(string spriteName);

    class ProductMetadata;

    sealed class CubeBundleMetadata : ProductMetadata
    {
        public string IconName { get; init; } = "";
    }

    class OneTimeOfferMetadata : ProductMetadata
    {
        public string OneTimeOfferKey { get; init; } = "";
    }

    sealed class OneTimeSpinOfferMetadata : OneTimeOfferMetadata
    {
        public long SpinsAmount { get; init; }

        public string IconName { get; init; } = "";
    }
}
