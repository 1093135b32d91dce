/*
 * Logs and captures a screenshot on request, and runs the metadata's follow-up action, if there is
 * one, at the end of an animated close; an immediate close skips it.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Celebrates a cash-out and offers to share a picture of it.</summary>
public sealed class ShareInterstitialController(
    InterstitialService interstitialService, ShareInterstitialMetadata metadata, ScreenshotController screenshotController)
    : InterstitialCommonControllerBase(interstitialService)
{
    public ShareInterstitialMetadata Metadata => metadata;

    public void ShareScreenshot(Vector2 tapPosition)
    {
        // The wallet's id is part of the placement, so shares can be told apart by wallet.
        AnalyticsManager.LogSocialShare($"{AnalyticsManager.SocialSharePlacement.CashedOut}_{metadata.WalletId}");
        screenshotController.CaptureScreenshot(tapPosition, metadata.ScreenshotMetadata);
    }

    protected override void HasClosed() => metadata.ActionOnClose?.Invoke();
}
