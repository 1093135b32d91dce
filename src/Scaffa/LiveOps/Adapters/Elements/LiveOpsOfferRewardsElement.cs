/*
 * Wraps the document's reward items once, at construction, and builds its rules from those same
 * wrapped items, so what is validated is what readers get.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published row of rewards.</summary>
public sealed class LiveOpsOfferRewardsElement(OfferRewardsElement document)
    : LiveOpsAdapter("Offer Rewards Element"), ILiveOpsOfferRewardsElement
{
    public IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; } = LiveOpsOfferRewardItem.WrapAll(document.RewardItems);

    public override IReadOnlyList<ValidationRule> ValidationRules() => RewardRules(OfferRewards);
}
