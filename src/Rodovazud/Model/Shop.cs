/*
 * Registers the game's product ids with the purchase service and supplies what the store needs to
 * show them. The constructor joins the cube bundles, the special offers and the one-time offer
 * into one set, each with a processor that does nothing. The two list methods name the products to
 * display, and DisplayMetadata turns such an id into its icon and kind.
 */
namespace Rodovazud.Model;

/// <summary>The game's catalogue of store products.</summary>
public sealed class Shop : IShopPlugin
{
    private const string Prefix = "com.zarvogames.solitaire.";
    private const string ThreeSpins = Prefix + "onetime.3spins";

    /// <summary>
    /// The order here is the order in which StoreConsumableItems lists the bundles, smallest first.
    /// </summary>
    private static readonly (string Id, string IconName)[] CubeBundles =
    [
        (Prefix + "40cubes", "img_cube_pile_iap"),
        (Prefix + "70cubes", "img_cube_jar_iap"),
        (Prefix + "210cubes", "img_cube_case_iap"),
        (Prefix + "700cubes", "img_cube_car_iap"),
        (Prefix + "1800cubes", "img_cube_boat_iap"),
        (Prefix + "3800cubes", "img_cube_whale_iap"),
    ];

    // The store does not list these: live ops offer them.
    private static readonly string[] SpecialOffers =
    [
        "boltsspecialoffer.99", "boltsspecialoffer.199", "boltsspecialoffer.299",
        "boltsspecialoffer.499", "boltsspecialoffer.1999", "boltsspecialoffer.4999",
        "specialoffer.199", "specialoffer.499", "specialoffer.999", "specialoffer.1999", "specialoffer.2999", "specialoffer.4999",
        "spinsspecialoffer.199", "spinsspecialoffer.399", "spinsspecialoffer.999",
    ];

    public Shop(IapService iapService)
    {
        // The server delivers everything, so no product needs a step of the game's own.
        IapService.ProductProcessor nothing = (_, _) => { };
        // Special offers are stored without the prefix and get it here, while the other ids
        // already carry it. An id must not occur twice among the three groups, or ToDictionary
        // below throws.
        string[] products = [.. StoreConsumableItems(), .. SpecialOffers.Select(offer => Prefix + offer), .. StoreOneTimeOffers()];
        // The plugin is set first, so it is in place when Initialize runs.
        iapService.SetShopPlugin(this);
        iapService.Initialize(products.ToDictionary(id => id, _ => nothing));
    }

    public List<string> StoreConsumableItems() => [.. CubeBundles.Select(bundle => bundle.Id)];

    public List<string> StoreOneTimeOffers() => [ThreeSpins];

    public IShopPlugin.ProductMetadata? DisplayMetadata(string productId)
    {
        // With no match Array.Find returns a default tuple, whose IconName is null, so the pattern
        // fails and the search goes on to the one-time offer.
        if (Array.Find(CubeBundles, bundle => bundle.Id == productId).IconName is { } iconName)
            return new IShopPlugin.CubeBundleMetadata { IconName = iconName };
        if (productId == ThreeSpins)
        {
            return new IShopPlugin.OneTimeSpinOfferMetadata
            {
                OneTimeOfferKey = "threeSpins",
                SpinsAmount = 3,
                IconName = "img_onetimeoffer_spins",
            };
        }

        // Reached by any id that is neither a cube bundle nor the spin offer; it is reported and
        // the caller gets null.
        KelvoAnalytics.ReportUnexpectedState("Invalid product " + productId);
        return null;
    }

    public Sprite? SpriteAsset(string spriteName) => App.Resources.FindSprite("Images/Shop/" + spriteName);
}
