/*
 * Turns a special-offer document's Unix-second dates into a running window and flags an offer
 * whose start lies after its end.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published offer between two dates.</summary>
public sealed class LiveOpsSpecialOffer(SpecialOffer document) : LiveOpsOffer(document, "Special offer"), ILiveOpsSpecialOffer
{
    public DateTime OfferStarts { get; } = TimeUtility.FromUnixTime(document.OfferStarts?.UnixSeconds ?? 0);
    public DateTime OfferEnds { get; } = TimeUtility.FromUnixTime(document.OfferEnds?.UnixSeconds ?? 0);

    protected override ValidationRule HasRunningTime =>
        () => (OfferStarts > OfferEnds, "Offer end date must be in the future from offer start date");

    /// <summary>
    /// Negative once the end has passed, since nothing clamps it at zero.
    /// </summary>
    public TimeSpan TimeRemaining(DateTime utcNow) => OfferEnds - utcNow;
}
