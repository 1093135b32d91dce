namespace Pellora.Platform;

/// <summary>A product of the store. It has metadata when the store sells it, and a receipt once it is paid for.</summary>
public sealed record StoreProduct(
    ProductDefinition Definition, StoreProductMetadata? Metadata, string Receipt = "", string TransactionId = "");

public sealed record ProductDefinition(string Id, StoreProductType Type)
{
    public string StoreSpecificId { get; init; } = Id;
}

public sealed record StoreProductMetadata(string LocalizedPriceString, string IsoCurrencyCode, decimal LocalizedPrice);

public enum StoreProductType
{
    Consumable,
    NonConsumable,
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
