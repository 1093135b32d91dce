namespace Zarvo.Kelvo.LiveOps;

/// <summary>At least so many interstitial ads were shown in this session.</summary>
public interface ILiveOpsInterstitialAdViewsLogic : ILiveOpsPopupLogic
{
    int MinimumAdsShown { get; }
}
