namespace Zarvo.Kelvo.LiveOps;

/// <summary>Tells the hosted live-ops service about store purchases.</summary>
public interface IStoreTracking
{
    void ProductWasPurchased(IapService.IapPaymentInfo iapPaymentInfo);
}
