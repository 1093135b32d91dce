namespace Zarvo.Kelvo.Ads;

/// <summary>The game's bridge to its ad network.</summary>
public interface IAdsPlugin
{
    AdsService.RewardedAdAvailabilityChangedCallback? OnRewardedAdAvailabilityChanged { get; set; }

    AdsService.AdRevenuePaidCallback? OnAdRevenuePaid { get; set; }

    /// <returns>Whether the player allows ad tracking.</returns>
    Task<bool> InitializeAdsAsync(bool hasPerformedCmpAdsConsent);

    /// <returns>Whether an ad was handed to the screen.</returns>
    bool ShowInterstitialAd(string placement, AdsService.EventAdCallback? eventCallback);

    void ShowRewardedAd(string placement, AdsService.EventAdCallback? eventCallback, AdsService.RewardAdCallback? rewardCallback);

    bool IsRewardedAdReady();

    void SetUserId(string userId);

    void ManagePrivacySettings();

    void ShowAdMediationsDebugger();

    void ShowAdCreativeDebugger();
}
