/*
 * Sends the player to the promoted game, or to its download page, and logs one outcome per
 * interstitial. The action button and a close by button both go through LogPromoUse, and the first
 * to arrive settles the outcome: a tap followed by a close counts as a tap.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Advertises another of the maker's games and reports, once, whether the player followed.</summary>
public sealed class PromoInterstitialController(
    InterstitialService interstitialService, KelvoConfig config, PromoInterstitialMetadata metadata)
    : InterstitialCommonControllerBase(interstitialService)
{
    private bool _hasLoggedEvent;

    public PromoInterstitialMetadata Metadata => metadata;

    public void PerformButtonAction()
    {
        LogPromoUse(allowDownload: true);
        // An empty identifier, from either branch, falls back to the download address.
        var app = metadata.HasInstalledGame ? SupportedGamesService.AppIdentifierFromId(metadata.GamePromotion.GameId) : "";
        App.OpenUrl(app == "" ? metadata.GamePromotion.DownloadUrl : SupportedGamesService.LaunchUrl(app));
    }

    protected override void AboutToClose() => LogPromoUse(allowDownload: false);

    private void LogPromoUse(bool allowDownload)
    {
        if (_hasLoggedEvent)
            return;
        _hasLoggedEvent = true;
        AnalyticsManager.LogCrossPromoPopup(config.GameId, metadata.GamePromotion.GameId, metadata.HasInstalledGame, allowDownload);
    }
}
