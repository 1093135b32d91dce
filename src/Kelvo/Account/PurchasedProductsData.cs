/*
 * Reads the purchases into a list at construction and answers questions by searching it. A product
 * bought twice is listed twice.
 */
namespace Zarvo.Kelvo.Account;

/// <summary>Every purchase delivered to the account.</summary>
public sealed class PurchasedProductsData(IDataObject data)
{
    private readonly List<PurchasedProductData> _purchases =
    [
        .. data.Keys.Select(data.Child)
            .Select(purchase => new PurchasedProductData(
                purchase.OptionalString("productId") ?? "<null>", purchase.OptionalLong("purchasedAt"))),
    ];

    public string[] GetProductIds() => [.. _purchases.Select(purchase => purchase.ProductId)];

    public bool ContainsProductWithId(string id) => _purchases.Exists(purchase => purchase.ProductId == id);

    /// <summary>
    /// Max skips nulls: times 100, null and 300 give 300. The result is null if no purchase matches
    /// or none has a time.
    /// </summary>
    public long? LastPurchaseTimestampForProductWithId(string id) =>
        _purchases.Where(purchase => purchase.ProductId == id).Max(purchase => purchase.PurchasedAt);
}

public sealed record PurchasedProductData(string ProductId, long? PurchasedAt);
