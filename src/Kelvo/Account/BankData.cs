/*
 * Turns the bank node of an account into typed values. HardCurrency goes to the data object on
 * every read and write, while the other properties are filled once at construction and do not
 * follow later changes to the node.
 */
namespace Zarvo.Kelvo.Account;

/// <summary>The account's record of what the player has bought and watched.</summary>
public sealed class BankData(DataObject data)
{
    public int HardCurrency
    {
        get => data.OptionalInt("hardCurrency") ?? 0;
        set => data.SetInt("hardCurrency", value);
    }

    public double CumulativeAdRevenue { get; } = data.OptionalDouble("cumulativeAdRevenue") ?? 0;
    /// <summary>
    /// Stays null when the node has no such value, so an unknown creation time is not mistaken for
    /// time 0.
    /// </summary>
    public long? CreatedAt { get; } = data.OptionalLong("createdAt");
    public ProductsToProcessData ProductsToProcess { get; } = new(data.ChildOrCreateEmpty("productsToProcess"));
    public PurchasedProductsData PurchasedProducts { get; } = new(data.ChildOrCreateEmpty("purchasedProducts"));

    public IReadOnlyList<WatchedAdData> WatchedAds { get; } = data.ChildOrCreateEmpty("watchedAds").MapChildren((_, ad) =>
        new WatchedAdData(ad.TextOrReport("adId"), ad.TextOrReport("placementId"), ad.LongOrReport("watchDate", 0)));
}

public sealed record WatchedAdData(string AdId, string PlacementId, long WatchDate);
