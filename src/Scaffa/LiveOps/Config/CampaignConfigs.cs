/*
 * Tracks popups and offers from construction, when each document is wrapped for the full list and
 * subscribed by its conditions. A passing condition wraps the document anew for the active list,
 * and a failing one removes it by document id. Offer lists also emit the current time when they
 * change, and special offers are let in only inside their date window.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Keeps every campaign of one kind, and those of them whose conditions pass.</summary>
public abstract class CampaignConfig<TDocument, TCampaign> : ActiveList<TDocument, TCampaign>
    where TDocument : CampaignDocument
    where TCampaign : ILiveOpsCampaign
{
    private readonly Func<TDocument, TCampaign> _wrap;

    protected CampaignConfig(IReadOnlyList<TDocument> documents, Func<TDocument, TCampaign> wrap)
    {
        _wrap = wrap;
        // These adapters are separate from the active ones, which Wrap creates afresh, so compare
        // campaigns by id and not by reference.
        All = [.. documents.Select(wrap)];
        Follow(documents);
    }

    protected IReadOnlyList<TCampaign> All { get; }

    protected sealed override TCampaign Wrap(TDocument document) => _wrap(document);
    protected sealed override string DocumentId(TCampaign item) => item.LiveOpsKitId;
}

/// <summary>The published popups.</summary>
public sealed class InterstitialPopupConfig(IReadOnlyList<InterstitialPopup> documents)
    : CampaignConfig<InterstitialPopup, ILiveOpsInterstitialPopup>(documents, document => new LiveOpsInterstitialPopup(document)),
        IInterstitialPopupConfig
{
    public IReadOnlyList<ILiveOpsInterstitialPopup> AllInterstitialPopups => All;
    public IReadOnlyList<ILiveOpsInterstitialPopup> ActiveInterstitialPopups => Active;
}

/// <summary>Keeps the offers of one kind and says when the active ones change.</summary>
public abstract class OfferConfig<TDocument, TOffer>(IReadOnlyList<TDocument> documents, Func<TDocument, TOffer> wrap)
    : CampaignConfig<TDocument, TOffer>(documents, wrap)
    where TDocument : OfferDocument
    where TOffer : ILiveOpsOffer
{
    /// <summary>
    /// The initializer runs before the base constructor, so the trigger already exists if a
    /// condition passes while documents are being subscribed.
    /// </summary>
    public PublishSubject<DateTime> OffersChangedTrigger { get; } = new();

    /// <summary>
    /// Evaluated lazily, so each enumeration checks the enabled flag and validity again.
    /// </summary>
    protected IEnumerable<TOffer> FitOffers => Active.Where(offer => offer.Enabled && offer.IsValid().Valid);

    public override void ConditionPassed(TDocument document)
    {
        // Emits only if the offer was really added; a refused one leaves the list unchanged.
        if (TryActivate(Wrap(document)))
            OffersChangedTrigger.Emit(TimeUtility.TimeNow());
    }

    public override void ConditionFailed(TDocument document)
    {
        base.ConditionFailed(document);
        // Emits after the removal, so listeners read the updated list, and does so even if the
        // offer had never been added.
        OffersChangedTrigger.Emit(TimeUtility.TimeNow());
    }

    protected virtual bool TryActivate(TOffer offer)
    {
        Active.Add(offer);
        return true;
    }
}

/// <summary>The published starting offers.</summary>
public sealed class StartingOfferConfig(IReadOnlyList<StartingOffer> documents)
    : OfferConfig<StartingOffer, ILiveOpsStartingOffer>(documents, document => new LiveOpsStartingOffer(document))
{
    public IReadOnlyList<ILiveOpsStartingOffer> AllStartingOffers => All;
    public IReadOnlyList<ILiveOpsStartingOffer> ActiveStartingOffers => Active;

    /// <summary>
    /// Takes the fit offer whose conditions passed first, as the active list keeps that order; null
    /// if there is none.
    /// </summary>
    public ILiveOpsStartingOffer? LatestEnabledOffer() => FitOffers.FirstOrDefault();
}

/// <summary>The published special offers; the active ones are kept in the order of their start.</summary>
public sealed class SpecialOfferConfig(IReadOnlyList<SpecialOffer> documents)
    : OfferConfig<SpecialOffer, ILiveOpsSpecialOffer>(documents, document => new LiveOpsSpecialOffer(document))
{
    public IReadOnlyList<ILiveOpsSpecialOffer> AllSpecialOffers => All;
    public IReadOnlyList<ILiveOpsSpecialOffer> ActiveSpecialOffers => Active;

    /// <summary>
    /// Goes by start order, so of the fit offers still running it returns the one that started
    /// earliest.
    /// </summary>
    public ILiveOpsSpecialOffer? LatestEnabledOffer(DateTime now) => FitOffers.FirstOrDefault(offer => offer.OfferEnds > now);

    protected override bool TryActivate(ILiveOpsSpecialOffer offer)
    {
        var now = TimeUtility.TimeNow();
        // The start is inclusive and the end exclusive: an offer running from 10:00 to 12:00 is
        // let in at 10:00 but not at 12:00.
        if (offer.OfferStarts > now || offer.OfferEnds <= now)
            return false;
        // The count of offers starting no later is the insertion index in a sorted list: with
        // starts 1, 3 and 5, a new 3 goes to index 2, after its equal.
        Active.Insert(Active.Count(other => other.OfferStarts <= offer.OfferStarts), offer);
        return true;
    }
}
