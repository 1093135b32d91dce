namespace Zarvo.Kelvo.Iap;

/// <summary>A product read as a bundle of cubes.</summary>
public sealed class ConsumableCubesProduct(ConsumableProduct product)
{
    public string ProductId => product.ProductId;

    public long Cubes => product.OptionalLong("cubes") ?? 0;

    public long FirstPurchaseBonusCubes => product.OptionalLong("firstPurchaseBonusCubes") ?? 0;
}
