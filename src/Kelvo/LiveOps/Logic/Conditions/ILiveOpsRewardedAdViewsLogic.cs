namespace Zarvo.Kelvo.LiveOps;

/// <summary>At least so many rewarded ads were watched in this session.</summary>
public interface ILiveOpsRewardedAdViewsLogic : ILiveOpsPopupLogic
{
    int MinimumAdsShown { get; }
}
