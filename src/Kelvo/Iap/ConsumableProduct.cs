namespace Zarvo.Kelvo.Iap;

/// <summary>What the boot-up record says of one purchasable product.</summary>
public sealed class ConsumableProduct(Dictionary<string, object?> entry) : DataObject(entry)
{
    public string ProductId => OptionalString("productId") ?? "";
}

/// <summary>A product read as a bundle of cubes.</summary>
public sealed class ConsumableCubesProduct(ConsumableProduct product)
{
    public string ProductId => product.ProductId;

    public long Cubes => product.OptionalLong("cubes") ?? 0;

    public long FirstPurchaseBonusCubes => product.OptionalLong("firstPurchaseBonusCubes") ?? 0;
}
