/*
 * Keeps the current offer up to date as time passes, offers change, products are bought or the
 * account's age becomes known. Each of these ends in OffersChanged, which picks one offer and
 * publishes it through CurrentOffer. TryCreateOfferPopup hands out that offer if the caller's
 * conditions accept it, and records its campaign as the active floating button.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Chooses the current offer: the starting offer while it runs and is unbought, otherwise a special offer.</summary>
public sealed class OffersTracking : ControllerBase, IOffersTracking
{
    private readonly StartingOfferConfig _startingOffers;
    private readonly SpecialOfferConfig _specialOffers;
    private readonly Variable<ILiveOpsOffer?> _currentOffer = new(null);
    private readonly Variable<string> _activeFloatingButtonId = new("");
    /// <summary>
    /// Null until RefreshOffersForAccountAge is called, and until then no starting offer can run.
    /// </summary>
    private DateTime? _accountCreated;
    private HashSet<string> _purchasedProductIds = [];

    public OffersTracking(
        IReadOnlyList<StartingOffer> startingOffers, IReadOnlyList<SpecialOffer> specialOffers, IObservable<DateTime> oneMinuteTicker)
    {
        _startingOffers = new(startingOffers);
        _specialOffers = new(specialOffers);
        Observe(_startingOffers.OffersChangedTrigger, OffersChanged);
        Observe(_specialOffers.OffersChangedTrigger, OffersChanged);
        Observe(oneMinuteTicker, OffersChanged);
    }

    public IReadableData<ILiveOpsOffer?> CurrentOffer => _currentOffer;
    public IReadableData<string> ActiveFloatingButtonId => _activeFloatingButtonId;
    public IReadOnlyList<ILiveOpsStartingOffer> AllStartingOffers => _startingOffers.AllStartingOffers;
    public IReadOnlyList<ILiveOpsSpecialOffer> AllSpecialOffers => _specialOffers.AllSpecialOffers;

    public void RefreshOffersForAccountAge(DateTime accountCreated)
    {
        _accountCreated = accountCreated;
        OffersChanged(TimeUtility.TimeNow());
    }

    public void RefreshOffersForPurchasedProducts(IEnumerable<string> purchasedProductsIds)
    {
        // Replaces the earlier set rather than adding to it, so callers must pass the complete
        // list of purchases.
        _purchasedProductIds = [.. purchasedProductsIds];
        OffersChanged(TimeUtility.TimeNow());
    }

    /// <summary>
    /// A starting offer counts from the account's creation: with a duration of 48 hours and an
    /// account 50 hours old, the result is minus 2 hours. Negative results are not clamped. No
    /// offer, or a starting offer without a known creation time, gives zero.
    /// </summary>
    public TimeSpan TimeRemaining(DateTime utcNow, ILiveOpsOffer? offer) => offer switch
    {
        ILiveOpsStartingOffer starting when _accountCreated is { } created => starting.Duration - (utcNow - created),
        ILiveOpsSpecialOffer special => special.TimeRemaining(utcNow),
        _ => TimeSpan.Zero,
    };

    public ILiveOpsOffer? TryCreateOfferPopup(Func<ILiveOpsOffer, bool> satisfiesLogic)
    {
        if (_currentOffer.Value is not { } offer || !satisfiesLogic(offer))
            return null;
        // Set only once the conditions have passed, so a refused offer leaves the previous button
        // id in place.
        _activeFloatingButtonId.Value = offer.CampaignId;
        return offer;
    }

    private void OffersChanged(DateTime now)
    {
        var starting = _startingOffers.LatestEnabledOffer();
        // The comparison is strict, so an offer with exactly zero time left has ended, as has one
        // whose account age is unknown.
        var startingRuns =
            starting is not null && TimeRemaining(now, starting) > TimeSpan.Zero && !_purchasedProductIds.Contains(starting.ProductId);
        ILiveOpsOffer? offer = startingRuns ? starting : _specialOffers.LatestEnabledOffer(now);
        // Offers of one campaign may follow each other, so the offer itself is compared, or an ended one would stay.
        if (!ReferenceEquals(offer, _currentOffer.Value))
            _currentOffer.Value = offer;
    }
}
