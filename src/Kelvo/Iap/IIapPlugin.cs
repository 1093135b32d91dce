namespace Zarvo.Kelvo.Iap;

/// <summary>The game's bridge to the platform's store.</summary>
public interface IIapPlugin
{
    IReadableData<List<KelvoProduct>> Products { get; }

    /// <summary>The store has answered about the player's purchases.</summary>
    bool HasCustomerInfo { get; }

    IapService.InitializedCallback? OnInitializedCallback { get; set; }

    IapService.ProductDeliveredCallback? OnProductDeliveredCallback { get; set; }

    IapService.ProductPurchasedCallback? OnProductPurchasedCallback { get; set; }

    void Initialize(Dictionary<string, IapService.ProductProcessor> consumableProducts);

    /// <summary>"" when the store has no price for the product.</summary>
    string GetPriceString(string productId);

    void InitiatePurchase(string productId);
}
