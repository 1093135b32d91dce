/*
 * Gathers what both kinds of offer need: the product, a store block, a floating button and the
 * shared rules, with the running time left to subclasses. The pieces are built at construction and
 * validated after the offer's own rules.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>What the adapters of the two kinds of offer have in common.</summary>
public abstract class LiveOpsOffer(OfferDocument document, string kind) : LiveOpsCampaign(document), ILiveOpsOffer
{
    public string ProductId { get; } = document.ProductId ?? "";
    public ILiveOpsStoreOffer? StoreOffer { get; } = document.StoreOffer is { } offer ? new LiveOpsStoreOffer(offer) : null;
    public ILiveOpsFloatingButton? FloatingButton { get; } =
        document.FloatingButton is { } button ? new LiveOpsFloatingButton(button) : null;
    public IReadOnlyList<ILiveOpsPopupLogic> OfferLogic => Logic;

    /// <summary>
    /// Overrides the base list, so PopupContents must be repeated for its rules to run; null
    /// entries are skipped by IsValid.
    /// </summary>
    protected override IEnumerable<ILiveOpsValidated?> Parts => [StoreOffer, FloatingButton, PopupContents];

    /// <summary>
    /// Placed third in the list below, so its message follows those about the two ids.
    /// </summary>
    protected abstract ValidationRule HasRunningTime { get; }

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
    [
        () => (CampaignId.Length == 0, $"{kind} campaignId is empty"),
        () => (ProductId.Length == 0, $"{kind} productId is empty"),
        HasRunningTime,
        () => (StoreOffer is null, "Store offer not defined"),
        () => (FloatingButton is null, "Floating button not defined"),
        HasContents,
        HasPlacement,
    ];
}
