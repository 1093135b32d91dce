/*
 * Supplies the popup type and its wrapper to CampaignConfig, which does the tracking. Both lists
 * are live views of the base's own lists, so the active one changes as conditions pass or fail.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published popups.</summary>
public sealed class InterstitialPopupConfig(IReadOnlyList<InterstitialPopup> documents)
    : CampaignConfig<InterstitialPopup, ILiveOpsInterstitialPopup>(documents, document => new LiveOpsInterstitialPopup(document)),
        IInterstitialPopupConfig
{
    public IReadOnlyList<ILiveOpsInterstitialPopup> AllInterstitialPopups => All;
    public IReadOnlyList<ILiveOpsInterstitialPopup> ActiveInterstitialPopups => Active;
}
