using System.Text.Json;

namespace Zarvo.Kelvo.Shop;

/// <summary>Hands a paid purchase to the backend, which puts the goods into the player's account.</summary>
public sealed class ShopService(KelvoCore core)
{
    /// <returns>The backend's reply, or null when it delivered but its reply cannot be read.</returns>
    public async Task<DeliverProductResponse?> DeliverProduct(string productId, string receipt)
    {
        var result = await ShopUtility.DeliverPlayProduct(core, productId, receipt);
        KelvoAnalytics.LogEvent("deliver_product", "product_id", productId);
        try
        {
            return result.Parse<DeliverProductResponse>();
        }
        catch (JsonException exception)
        {
            KelvoAnalytics.LogException(exception);
            return null;
        }
    }

    public sealed record DeliverProductResponse(DeliverProductResponseData? Data);

    public sealed record DeliverProductResponseData(string? EventId, DeliverProductBoostData? Boost);

    /// <summary>A boost of the prize draw that came with a product.</summary>
    public sealed record DeliverProductBoostData
    {
        public long Amount { get; init; }
        public string Id { get; set; } = "";
        public DeliverProductPrizeData[] Jackpots { get; set; } = [];
        public DeliverProductPrizeData[] RunnersUp { get; set; } = [];
        public string ReplyStringId { get; set; } = "";
        public string Type { get; set; } = "";
    }

    public sealed record DeliverProductPrizeData(long Amount, long Count, string? Type);
}
