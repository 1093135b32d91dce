/*
 * Tracks starting offers through OfferConfig with its default activation, which appends each offer
 * as its conditions pass.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published starting offers.</summary>
public sealed class StartingOfferConfig(IReadOnlyList<StartingOffer> documents)
    : OfferConfig<StartingOffer, ILiveOpsStartingOffer>(documents, document => new LiveOpsStartingOffer(document))
{
    public IReadOnlyList<ILiveOpsStartingOffer> AllStartingOffers => All;
    public IReadOnlyList<ILiveOpsStartingOffer> ActiveStartingOffers => Active;

    /// <summary>
    /// Returns the first enabled and valid offer in that order, or null.
    /// </summary>
    public ILiveOpsStartingOffer? LatestEnabledOffer() => FitOffers.FirstOrDefault();
}
