/*
 * Forwards the details of a completed purchase to the live-ops kit; an exception is logged and
 * goes no further, so failed reporting cannot interrupt the caller's purchase handling.
 */
namespace Scaffa.LiveOps;

/// <summary>Reports completed store purchases to the hosted live-ops service.</summary>
public sealed class StoreTracking : IStoreTracking
{
    public void ProductWasPurchased(IapService.IapPaymentInfo payment)
    {
        try
        {
            App.Get<ILiveOpsKit>().TrackPurchase(new(payment.Receipt, payment.ProductId, payment.Currency, payment.Price, payment.OrderId));
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }
}
