/*
 * Lets special offers in only while their dates run and keeps the active ones sorted by start.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published special offers; the active ones are kept in the order of their start.</summary>
public sealed class SpecialOfferConfig(IReadOnlyList<SpecialOffer> documents)
    : OfferConfig<SpecialOffer, ILiveOpsSpecialOffer>(documents, document => new LiveOpsSpecialOffer(document))
{
    public IReadOnlyList<ILiveOpsSpecialOffer> AllSpecialOffers => All;
    public IReadOnlyList<ILiveOpsSpecialOffer> ActiveSpecialOffers => Active;

    /// <summary>
    /// Checks the end again, because an offer can expire while it is still in the active list.
    /// </summary>
    public ILiveOpsSpecialOffer? LatestEnabledOffer(DateTime now) => FitOffers.FirstOrDefault(offer => offer.OfferEnds > now);

    protected override bool TryActivate(ILiveOpsSpecialOffer offer)
    {
        var now = TimeUtility.TimeNow();
        // Returning false keeps the offer out and suppresses the change event.
        if (offer.OfferStarts > now || offer.OfferEnds <= now)
            return false;
        // Relies on the list being sorted already, so insert nowhere else.
        Active.Insert(Active.Count(other => other.OfferStarts <= offer.OfferStarts), offer);
        return true;
    }
}
