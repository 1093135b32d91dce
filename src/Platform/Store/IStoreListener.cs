namespace Pellora.Platform;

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
