/*
 * Handles the claim and share buttons of the waiting-prize interstitial and reports what the
 * player did with it. Each action passes through LogAction, which also sets _hasLoggedAnalytics; a
 * close by button reports a dismissal only if that flag is still unset.
 */
using ClaimAction = Zarvo.Kelvo.Analytics.AnalyticsManager.ClaimSatsInterstitialAction;

namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Tells the player at start-up that a prize is waiting.</summary>
public sealed class ClaimInterstitialController(
    InterstitialService interstitialService,
    ShareInterstitialMetadata metadata,
    ScreenshotController screenshotController,
    KelvoConfig config,
    CloudSettings cloudSettings,
    CloudProfile cloudProfile) : InterstitialCommonControllerBase(interstitialService)
{
    private bool _hasLoggedAnalytics;

    public ShareInterstitialMetadata Metadata => metadata;
    public IObservable<bool> PayoutsOnline => cloudSettings.PayoutsOnline;
    public IObservable<bool> CanShare => cloudProfile.CashOutStatus.Map(HasCashedOut);

    public void ShareScreenshot(Vector2 tapPosition)
    {
        LogAction(ClaimAction.Share);
        AnalyticsManager.LogSocialShare(AnalyticsManager.SocialSharePlacement.WonSats);
        screenshotController.CaptureScreenshot(tapPosition, metadata.ScreenshotMetadata);
    }

    public void OpenClaimPanel()
    {
        LogAction(ClaimAction.Claim);
        // Closes without going through AboutToClose, and the panel opens at once instead of
        // waiting for the closing animation.
        RequestCloseInterstitial();
        KelvoSDK.Instance.OpenZarvoPanel(ArcadePanelType.Claim, false);
    }

    protected override void AboutToClose()
    {
        // A player who shared and then closed has already been reported as Share, so no Dismiss
        // follows.
        if (!_hasLoggedAnalytics)
            LogAction(ClaimAction.Dismiss);
    }

    /// <summary>
    /// An unknown (null) answer counts as not cashed out.
    /// </summary>
    private bool HasCashedOut(CashOutStatusData status) => status.HasCashedOut(config.GameId) is true;

    private void LogAction(string action)
    {
        _hasLoggedAnalytics = true;
        AnalyticsManager.LogClaimSatsInterstitial(HasCashedOut(cloudProfile.CashOutStatus.Value), action);
    }
}
