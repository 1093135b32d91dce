/*
 * Lets IapService call a purchase plug-in without null checks before one is registered. Calls that
 * need a real store are reported as an unexpected state, the product list starts empty, and
 * callbacks assigned here are held but not invoked.
 */
namespace Zarvo.Kelvo.Iap;

/// <summary>Answers until the game registers its purchase plug-in.</summary>
public sealed class NullIapPlugin : IIapPlugin
{
    public IReadableData<List<KelvoProduct>> Products { get; } = new Variable<List<KelvoProduct>>([]);

    /// <summary>
    /// False unless set from outside, so no answer about purchases is claimed.
    /// </summary>
    public bool HasCustomerInfo { get; set; }

    public IapService.InitializedCallback? OnInitializedCallback { get; set; }

    public IapService.ProductDeliveredCallback? OnProductDeliveredCallback { get; set; }

    public IapService.ProductPurchasedCallback? OnProductPurchasedCallback { get; set; }

    public void Initialize(Dictionary<string, IapService.ProductProcessor> consumableProducts) =>
        KelvoAnalytics.ReportUnexpectedState("NullIapPlugin Initialize");

    public string GetPriceString(string productId)
    {
        KelvoAnalytics.ReportUnexpectedState("NullIapPlugin GetPriceString");
        return "$0.99";
    }

    public void InitiatePurchase(string productId) => KelvoAnalytics.ReportUnexpectedState("NullIapPlugin InitiatePurchase");
}
