/*
 * Exposes the least number of rewarded ads from its document and, through NotNegative, accepts 0
 * but rejects a negative count.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on the session's rewarded ads.</summary>
public sealed class LiveOpsRewardedAdViewsLogic(RewardedAdViewsLogic document)
    : LiveOpsAdapter("Rewarded Ad Views Logic"), ILiveOpsRewardedAdViewsLogic
{
    public int MinimumAdsShown => document.MinimumAdsShown;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(MinimumAdsShown, "Minimum ads")];
}
