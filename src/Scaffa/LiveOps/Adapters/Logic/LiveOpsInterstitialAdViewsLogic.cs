/*
 * Exposes the least number of interstitial ads from its document and, through NotNegative, accepts
 * 0 but rejects a negative count.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on the session's interstitial ads.</summary>
public sealed class LiveOpsInterstitialAdViewsLogic(InterstitialAdViewsLogic document)
    : LiveOpsAdapter("Interstitial Ad Views Logic"), ILiveOpsInterstitialAdViewsLogic
{
    public int MinimumAdsShown => document.MinimumAdsShown;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(MinimumAdsShown, "Minimum ads")];
}
