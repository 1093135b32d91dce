/*
 * Swallows purchase reports, so callers of LiveOpsService.StoreTracking need no null check.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>Tells nobody about purchases.</summary>
public sealed class NullStoreTracking : IStoreTracking
{
    public void ProductWasPurchased(IapService.IapPaymentInfo iapPaymentInfo) { }
}
