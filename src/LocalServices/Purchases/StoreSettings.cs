namespace Pellora.LocalServices.Purchases;

/// <summary>Failures that the store is asked for.</summary>
public sealed record StoreSettings
{
    public InitializationFailureReason? FailInitializationWith { get; init; }

    public PurchaseFailureReason? FailPurchaseWith { get; init; }
}
