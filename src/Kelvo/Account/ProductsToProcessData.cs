namespace Zarvo.Kelvo.Account;

/// <summary>Purchases that the server has delivered and the game has yet to acknowledge.</summary>
public sealed class ProductsToProcessData(DataObject data)
{
    public IReadOnlyCollection<string> Keys => data.Keys;

    public ProductData? OptionalProduct(string key) => data.OptionalChild(key) is { } product
        ? new ProductData(product.OptionalString("productId") ?? "", product.OptionalInt("hardCurrency") ?? 0)
        : null;

    public bool Remove(string key) => data.Remove(key);
}

public sealed record ProductData(string ProductId, int HardCurrency);
