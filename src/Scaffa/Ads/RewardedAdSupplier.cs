namespace Scaffa.Ads;

/// <summary>The ads that the player chooses to watch for a reward.</summary>
public sealed class RewardedAdSupplier : AdSupplier<RewardedAdUnit>
{
    public RewardedAdSupplier(IAdFormat format, string platformName, bool hasWaterfall)
        : base("rewarded", format, platformName, hasWaterfall) =>
        format.RewardReceived += ToUnit<AdInfo>((unit, ad) => unit.OnRewardReceived(ad));

    /// <summary>Raised, with whether any ad is ready, whenever one has loaded or is used up.</summary>
    public event AdsService.RewardedAdAvailabilityChangedCallback? OnRewardedAdAvailabilityChanged;

    public void ShowRewardedAd(string placement, AdsService.EventAdCallback? eventCallback, AdsService.RewardAdCallback? rewardCallback)
    {
        if (ShowBest(placement, eventCallback, unit => unit.RewardCallback = rewardCallback))
            OnRewardedAdAvailabilityChanged?.Invoke(IsReady);
    }

    protected override RewardedAdUnit CreateUnit(AdSupplyData data) => new(data, Format);

    protected override void OnLoaded(RewardedAdUnit unit, AdInfo ad)
    {
        OnRewardedAdAvailabilityChanged?.Invoke(IsReady);
        base.OnLoaded(unit, ad);
    }
}
