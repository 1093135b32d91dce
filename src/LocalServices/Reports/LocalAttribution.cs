namespace Pellora.LocalServices.Reports;

/// <summary>Keeps attribution records in a file on this machine; nothing is sent anywhere.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public ReportFile File { get; } = new("attribution");

    public void SetCustomUserId(string userId) => File.UserId = userId;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? arguments = null) =>
        File.Append(new EventLogged(name, arguments));

    // The receipt stays out: its token is what a delivery is claimed with.
    public void LogPurchase(StoreProduct product, bool isRestored = false) =>
        File.Append(new PurchaseLogged(product.Definition.Id, product.Metadata, product.TransactionId, isRestored));

    public void LogAdRevenue(AdRevenueRecord revenue) => File.Append(new RevenueLogged(revenue));

    internal sealed record EventLogged(string Event, IReadOnlyDictionary<string, object>? Arguments);

    internal sealed record PurchaseLogged(string Purchase, StoreProductMetadata? Metadata, string TransactionId, bool IsRestored);

    internal sealed record RevenueLogged(AdRevenueRecord AdRevenue);
}
