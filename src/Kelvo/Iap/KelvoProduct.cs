namespace Zarvo.Kelvo.Iap;

/// <summary>One product as the store prices it.</summary>
public sealed record KelvoProduct(string ProductId, string LocalizedPriceString, float Price, KelvoProduct.ProductType Type)
{
    public enum ProductType
    {
        Consumable,
        NonConsumable,
    }
}
