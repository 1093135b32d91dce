namespace Zarvo.Kelvo.LiveOps;

/// <summary>Decides which one offer the player is being made.</summary>
public interface IOffersTracking
{
    IReadableData<ILiveOpsOffer?> CurrentOffer { get; }

    /// <summary>The campaign of the offer that a placement raised last; empty before any was.</summary>
    IReadableData<string> ActiveFloatingButtonId { get; }

    IReadOnlyList<ILiveOpsStartingOffer> AllStartingOffers { get; }
    IReadOnlyList<ILiveOpsSpecialOffer> AllSpecialOffers { get; }

    void RefreshOffersForAccountAge(DateTime accountCreated);
    void RefreshOffersForPurchasedProducts(IEnumerable<string> purchasedProductsIds);

    /// <summary>How long the offer still runs: negative once it has ended, zero for no offer.</summary>
    TimeSpan TimeRemaining(DateTime utcNow, ILiveOpsOffer? offer);

    /// <summary>Yields the current offer, and gives it the floating button, when the predicate accepts it.</summary>
    ILiveOpsOffer? TryCreateOfferPopup(Func<ILiveOpsOffer, bool> satisfiesLogic);
}
