/*
 * Passes the game's ad requests to a plug-in that is registered once through SetAdsPlugin, and
 * carries its revenue events back to live ops tracking. Until a plug-in is set, requests to show
 * an ad answer with an Error event and readiness is false, so callers need no null checks.
 * ReportAdRevenue stands apart: the caller gives it the amount and the thresholds, and it works on
 * the account's bank. Disposal takes the handlers off the plug-in again.
 */
using System.Runtime.CompilerServices;

namespace Zarvo.Kelvo.Ads;

/// <summary>The SDK's door to advertising; the ads themselves come from the game's plug-in.</summary>
public sealed class AdsService(UserWrapper userWrapper, CloudAccount cloudAccount, CloudProfile cloudProfile, LiveOpsService liveOpsService)
    : ControllerBase
{
    private IAdsPlugin? _adsPlugin;

    public delegate void EventAdCallback(EventType eventType, string placement);

    public delegate void RewardAdCallback(string placement, bool hasWatched);

    public delegate void RewardedAdAvailabilityChangedCallback(bool available);

    public delegate void AdRevenuePaidCallback(string adType, double revenue, string adUnitId);

    public enum EventType
    {
        Displayed,
        Hidden,
        Error,
    }

    /// <summary>Only listeners added before the plug-in registers are called.</summary>
    public RewardedAdAvailabilityChangedCallback? OnRewardedAdAvailabilityChanged { get; set; }

    public bool BlockInterstitialAds => cloudProfile.HasBlockIntersitialAdsAbility;

    public IAdsConfig LiveOpsAdsConfig => liveOpsService.AdsConfig;

    public void SetAdsPlugin(IAdsPlugin? adsPlugin)
    {
        // The first plug-in stays for the life of the service. A null or a second one is reported
        // and ignored, so the handlers below are not attached twice.
        if (adsPlugin is null || _adsPlugin is not null)
        {
            KelvoAnalytics.ReportUnexpectedState(adsPlugin is null ? "SetAdsPlugin adsPlugin == null" : "SetAdsPlugin _adsPlugin != null");
            return;
        }

        _adsPlugin = adsPlugin;
        adsPlugin.OnAdRevenuePaid += OnAdRevenuePaid;
        adsPlugin.OnRewardedAdAvailabilityChanged += OnRewardedAdAvailabilityChanged;
        // Users without an id are filtered out, so signing out does not send the plug-in an empty
        // id.
        Observe(userWrapper.UserData.Filter(user => !string.IsNullOrEmpty(user.UserId)), user => adsPlugin.SetUserId(user.UserId));
    }

    /// <returns>Whether the player allows ad tracking.</returns>
    public Task<bool> InitializeAdsAsync(bool hasPerformedCmpAdsConsent) =>
        _adsPlugin?.InitializeAdsAsync(hasPerformedCmpAdsConsent) ?? Task.FromResult(false);

    public bool ShowInterstitialAd(string placement, EventAdCallback? eventCallback)
    {
        if (PluginOrReport() is { } plugin)
            return plugin.ShowInterstitialAd(placement, eventCallback);

        // Tells a caller that waits for the callback that no ad is coming; the false result says
        // the same to one that does not.
        eventCallback?.Invoke(EventType.Error, placement);
        return false;
    }

    public void ShowRewardedAd(string placement, EventAdCallback? eventCallback, RewardAdCallback? rewardCallback)
    {
        if (PluginOrReport() is { } plugin)
            plugin.ShowRewardedAd(placement, eventCallback, rewardCallback);
        else
            eventCallback?.Invoke(EventType.Error, placement);
    }

    public bool IsRewardedAdReady() => PluginOrReport()?.IsRewardedAdReady() ?? false;

    public void ManagePrivacySettings() => PluginOrReport()?.ManagePrivacySettings();

    /// <summary>
    /// Uses the field directly and not PluginOrReport, so without a plug-in this does nothing and
    /// reports nothing.
    /// </summary>
    public void ShowAdMediationsDebugger() => _adsPlugin?.ShowAdMediationsDebugger();

    public void ShowAdCreativeDebugger() => _adsPlugin?.ShowAdCreativeDebugger();

    /// <summary>Adds to the account's total ad revenue and raises the event of every threshold that this crosses in time.</summary>
    public void ReportAdRevenue(double newRevenue, CumulativeAdRevenueThreshold[] thresholds)
    {
        var bank = cloudAccount.LocalData.Bank;
        var oldTotal = bank.CumulativeAdRevenue;
        var newTotal = oldTotal + newRevenue;
        // An account without a creation time is aged from the user's own creation time.
        var age = TimeUtility.TimeNow() - TimeUtility.FromUnixTimeMs(bank.CreatedAt ?? userWrapper.CreationTimestamp);
        foreach (var (eventId, minutes, minRevenue) in thresholds)
        {
            // With an old total of 0.9 and new revenue of 0.2, a threshold of 1 is crossed, since
            // 0.9 < 1 <= 1.1. Once the stored total is 1.1 it is not crossed again. One large
            // payment can cross several thresholds, and each raises its own event.
            if (oldTotal < minRevenue && minRevenue <= newTotal && age.TotalMinutes <= minutes)
                KelvoAnalytics.LogEvent(eventId);
        }

        // Not awaited, and skipped when there is no reference. LocalData is not raised here.
        cloudAccount.Reference?.Child("bank/cumulativeAdRevenue").SetValueAsync(newTotal).Forget();
    }

    protected override void OnDispose()
    {
        _adsPlugin?.OnAdRevenuePaid -= OnAdRevenuePaid;
        _adsPlugin?.OnRewardedAdAvailabilityChanged -= OnRewardedAdAvailabilityChanged;
    }

    /// <summary>
    /// The compiler fills in the calling member's name, so a report reads, for example,
    /// "ShowRewardedAd _adsPlugin == null". The result can still be null, and callers must handle
    /// that.
    /// </summary>
    private IAdsPlugin? PluginOrReport([CallerMemberName] string operation = "")
    {
        KelvoAnalytics.Assert(_adsPlugin is not null, $"{operation} _adsPlugin == null");
        return _adsPlugin;
    }

    private void OnAdRevenuePaid(string adType, double revenue, string adUnitId)
    {
        // Called from the plug-in's event, so a failure in tracking is logged here and does not
        // travel back into the plug-in.
        try
        {
            liveOpsService.DataTracking.AdRevenuePaid(adType, revenue, adUnitId);
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogMessage("Failed send ad revenue: " + exception.Message);
            KelvoAnalytics.LogException(exception);
        }
    }
}
