namespace Pellora.Platform;

/// <summary>The attribution SDK, which ties what a player does and earns us to the campaign that brought them.</summary>
public interface IAttributionService
{
    void SetCustomUserId(string userId);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? arguments = null);

    void LogPurchase(StoreProduct product, bool isRestored = false);

    void LogAdRevenue(AdRevenueRecord revenue);
}

public sealed record AdRevenueRecord(
    string AdPlatform, string Currency, double Revenue, string AdUnitId, string NetworkName, string Placement);
