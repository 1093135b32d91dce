namespace Pellora.Platform;

/// <summary>The platform's store, where products are bought.</summary>
public interface IStoreModule
{
    /// <summary>Prices the products, tells the listener of the player's purchases, then offers it every unconfirmed one again.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Always ends in the listener's <see cref="IStoreListener.ProcessPurchase"/> or its failure callback.</summary>
    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    /// <summary>The store has looked up the player's purchases.</summary>
    void OnCustomerInfoReceived();

    /// <summary>A product is paid for. One left pending comes back at every start until it is confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
