namespace Scaffa.Ads;

/// <summary>An ad that pays the player for watching it out.</summary>
public sealed class RewardedAdUnit(AdSupplyData data, IAdFormat format) : AdUnit(data, format)
{
    /// <summary>Hears of the reward of the latest showing.</summary>
    public AdsService.RewardAdCallback? RewardCallback { get; set; }

    public void OnRewardReceived(AdInfo ad) => RewardCallback?.Invoke(ad.Placement, hasWatched: true);
}
