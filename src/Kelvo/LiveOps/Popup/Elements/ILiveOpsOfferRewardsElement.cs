namespace Zarvo.Kelvo.LiveOps;

/// <summary>A row of the things that an offer holds.</summary>
public interface ILiveOpsOfferRewardsElement : ILiveOpsPopupElement
{
    IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; }
}
