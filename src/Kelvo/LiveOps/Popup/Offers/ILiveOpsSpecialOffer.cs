namespace Zarvo.Kelvo.LiveOps;

/// <summary>An offer that runs between two dates.</summary>
public interface ILiveOpsSpecialOffer : ILiveOpsOffer
{
    DateTime OfferStarts { get; }
    DateTime OfferEnds { get; }

    TimeSpan TimeRemaining(DateTime utcNow);
}
