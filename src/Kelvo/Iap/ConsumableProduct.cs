namespace Zarvo.Kelvo.Iap;

/// <summary>What the boot-up record says of one purchasable product.</summary>
public sealed class ConsumableProduct(Dictionary<string, object?> entry) : DataObject(entry)
{
    public string ProductId => OptionalString("productId") ?? "";
}
