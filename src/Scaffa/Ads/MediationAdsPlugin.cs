/*
 * Connects the mediation SDK to the game's ads service. The constructor creates the two suppliers
 * and forwards their revenue and availability events, and OnCreated registers the instance that
 * persists. InitializeAdsAsync starts the SDK, whose Initialized event loads the ad units; until
 * then the suppliers have nothing to show. Requests to show an ad go straight to the supplier of
 * that format.
 */
namespace Scaffa.Ads;

/// <summary>The game's ads: one supplier for each format, over the ad-mediation SDK. The first one created outlives every scene.</summary>
public sealed class MediationAdsPlugin : Node, IAdsPlugin
{
    private readonly IAdMediation _sdk = App.Get<IAdMediation>();
    /// <summary>
    /// Null when the settings are damaged. The suppliers are still created but never get units, so
    /// no rewarded ad is ready and an interstitial request ends in an Error callback.
    /// </summary>
    private readonly AdsConfig? _config = AdsConfig.Load();
    private readonly InterstitialAdSupplier _interstitialAdSupplier;
    private readonly RewardedAdSupplier _rewardedAdSupplier;

    public MediationAdsPlugin()
    {
        _interstitialAdSupplier = new(_sdk.Interstitial, _sdk.PlatformName, _config?.HasWaterfall == true);
        _rewardedAdSupplier = new(_sdk.Rewarded, _sdk.PlatformName, _config?.HasWaterfall == true);
        _interstitialAdSupplier.OnAdRevenuePaid += PassOnRevenue;
        _rewardedAdSupplier.OnAdRevenuePaid += PassOnRevenue;
        // The property is read when the event fires, so a callback assigned after construction is
        // still heard.
        _rewardedAdSupplier.OnRewardedAdAvailabilityChanged += available => OnRewardedAdAvailabilityChanged?.Invoke(available);
    }

    public AdsService.RewardedAdAvailabilityChangedCallback? OnRewardedAdAvailabilityChanged { get; set; }

    public AdsService.AdRevenuePaidCallback? OnAdRevenuePaid { get; set; }

    /// <summary>Only the first start waits for the SDK, which may be asking the player for consent.</summary>
    public Task<bool> InitializeAdsAsync(bool hasPerformedCmpAdsConsent)
    {
        try
        {
            var consent = new TaskCompletionSource<bool>();
            // Subscribed before Initialize is called, so an event raised during that call is not
            // missed.
            _sdk.Initialized += _ =>
            {
                // Without the ad units the SDK still asks for consent, and no ad is ever ready.
                if (_config is { } config)
                {
                    _interstitialAdSupplier.LoadAdUnits(config.InterstitialAdUnits);
                    _rewardedAdSupplier.LoadAdUnits(config.RewardedAdUnits);
                }
                KelvoAnalytics.LogMessage($"Ads initialized, user consent: {_sdk.HasUserConsent}");
                // TrySetResult tolerates a repeated Initialized event, where SetResult would throw
                // on the second.
                consent.TrySetResult(_sdk.HasUserConsent);
            };
            _sdk.SetSdkKey(_config?.SdkKey ?? "");
            _sdk.Initialize();
            // A player who has been through the consent step gets true at once, while the SDK goes
            // on starting. That true does not mean that ads are loaded or what the consent was;
            // otherwise the task ends with the SDK's answer.
            return hasPerformedCmpAdsConsent ? Task.FromResult(true) : consent.Task;
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogMessage("InitializeAds failed: " + exception.Message);
            KelvoAnalytics.LogException(exception);
            return Task.FromResult(false);
        }
    }

    public bool ShowInterstitialAd(string placement, AdsService.EventAdCallback? eventCallback) =>
        _interstitialAdSupplier.ShowInterstitialAd(placement, eventCallback);

    public void ShowRewardedAd(string placement, AdsService.EventAdCallback? eventCallback, AdsService.RewardAdCallback? rewardCallback) =>
        _rewardedAdSupplier.ShowRewardedAd(placement, eventCallback, rewardCallback);

    public bool IsRewardedAdReady() => _rewardedAdSupplier.IsReady;

    public void SetUserId(string userId) => _sdk.SetUserId(StringUtility.StringToHex(userId));

    /// <summary>
    /// Does nothing when the SDK offers no consent service.
    /// </summary>
    public void ManagePrivacySettings() => _sdk.ConsentService?.ShowForExistingUser(error =>
    {
        if (error is not null)
            TLog.Error($"error: {error.Message}, {error.PlatformMessage}");
    });

    public void ShowAdMediationsDebugger() => _sdk.ShowMediationDebugger();

    public void ShowAdCreativeDebugger() => _sdk.ShowCreativeDebugger();

    protected override void OnCreated()
    {
        // An instance that does not become the singleton is not registered, so the service keeps
        // the plugin it has.
        if (this.PersistAsSingleton())
            KelvoSDK.Instance.AdsService.SetAdsPlugin(this);
    }

    private void PassOnRevenue(string adType, double revenue, string adUnitId) => OnAdRevenuePaid?.Invoke(adType, revenue, adUnitId);
}
