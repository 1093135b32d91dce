namespace Pellora.Platform;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Always ends in the listener's <see cref="IStoreListener.ProcessPurchase"/> or its failure callback.</summary>
    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(StoreProduct product);
}
