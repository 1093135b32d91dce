/*
 * Adds change events and a fitness filter to the campaign list, leaving subclasses to decide
 * through TryActivate whether and where an offer enters it.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Keeps the offers of one kind and says when the active ones change.</summary>
public abstract class OfferConfig<TDocument, TOffer>(IReadOnlyList<TDocument> documents, Func<TDocument, TOffer> wrap)
    : CampaignConfig<TDocument, TOffer>(documents, wrap)
    where TDocument : OfferDocument
    where TOffer : ILiveOpsOffer
{
    public PublishSubject<DateTime> OffersChangedTrigger { get; } = new();

    protected IEnumerable<TOffer> FitOffers => Active.Where(offer => offer.Enabled && offer.IsValid().Valid);

    /// <summary>
    /// Replaces the base method without calling it, so adding to the list is wholly up to
    /// TryActivate.
    /// </summary>
    public override void ConditionPassed(TDocument document)
    {
        if (TryActivate(Wrap(document)))
            OffersChangedTrigger.Emit(TimeUtility.TimeNow());
    }

    public override void ConditionFailed(TDocument document)
    {
        base.ConditionFailed(document);
        OffersChangedTrigger.Emit(TimeUtility.TimeNow());
    }

    /// <summary>
    /// An override must add the offer itself and return true only if it did, since the result
    /// decides whether listeners are told.
    /// </summary>
    protected virtual bool TryActivate(TOffer offer)
    {
        Active.Add(offer);
        return true;
    }
}
