namespace Zarvo.Kelvo.LiveOps;

/// <summary>A store product on offer: a popup, a floating button and a block in the store.</summary>
public interface ILiveOpsOffer : ILiveOpsCampaign
{
    string ProductId { get; }
    ILiveOpsStoreOffer? StoreOffer { get; }
    ILiveOpsFloatingButton? FloatingButton { get; }
    IReadOnlyList<ILiveOpsPopupLogic> OfferLogic { get; }
}
