/*
 * Indexes the waiting purchases by node key once, at construction, and answers lookups from that
 * copy.
 */
namespace Zarvo.Kelvo.Account;

/// <summary>Purchases that the server has delivered and the game has yet to acknowledge.</summary>
public sealed class ProductsToProcessData(DataObject data)
{
    private readonly Dictionary<string, ProductData> _products = data.MapChildren((key, product) =>
        (key, new ProductData(product.OptionalString("productId") ?? "", product.OptionalInt("hardCurrency") ?? 0))).ToDictionary();

    public IReadOnlyCollection<string> Keys => _products.Keys;

    public ProductData? OptionalProduct(string key) => _products.GetValueOrDefault(key);

    /// <summary>
    /// Takes the entry out of both the index and the data object. An unknown key answers false
    /// without touching the data.
    /// </summary>
    public bool Remove(string key) => _products.Remove(key) && data.Remove(key);
}

public sealed record ProductData(string ProductId, int HardCurrency);
