/*
 * Presents a store-offer document with empty strings for missing texts, and wraps its rewards once
 * at construction so that validation checks the same adapters that callers see.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published offer's block in the store.</summary>
public sealed class LiveOpsStoreOffer(StoreOffer document) : LiveOpsAdapter("Store Offer"), ILiveOpsStoreOffer
{
    public string Title => document.Title ?? "";
    public string Countdown => document.Countdown ?? "";
    public IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; } = LiveOpsOfferRewardItem.WrapAll(document.OfferRewards);

    public override IReadOnlyList<ValidationRule> ValidationRules() => RewardRules(OfferRewards);
}
