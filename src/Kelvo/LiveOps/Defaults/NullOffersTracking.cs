/*
 * Answers every offer question with "none" while the plug-in has no offers tracking, so callers
 * can read and subscribe without null checks.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>Never has an offer.</summary>
public sealed class NullOffersTracking : IOffersTracking
{
    /// <summary>
    /// Created once and kept, so repeated reads give the same observable object; nothing here
    /// changes its value.
    /// </summary>
    public IReadableData<ILiveOpsOffer?> CurrentOffer { get; } = new Variable<ILiveOpsOffer?>(null);
    public IReadableData<string> ActiveFloatingButtonId { get; } = new Variable<string>("");
    public IReadOnlyList<ILiveOpsStartingOffer> AllStartingOffers => [];
    public IReadOnlyList<ILiveOpsSpecialOffer> AllSpecialOffers => [];

    public void RefreshOffersForAccountAge(DateTime accountCreated) { }
    public void RefreshOffersForPurchasedProducts(IEnumerable<string> purchasedProductsIds) { }
    public TimeSpan TimeRemaining(DateTime utcNow, ILiveOpsOffer? offer) => TimeSpan.Zero;
    /// <summary>
    /// The given test is never called, since there is no offer to put to it.
    /// </summary>
    public ILiveOpsOffer? TryCreateOfferPopup(Func<ILiveOpsOffer, bool> satisfiesLogic) => null;
}
