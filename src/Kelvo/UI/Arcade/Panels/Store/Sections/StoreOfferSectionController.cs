/*
 * Joins the one-second tick with the current offer and writes the result to three variables:
 * offer, time left and price. The public observables are derived from these, so the card changes
 * only through Show. HasOffer also looks at the account, which hides a starting offer as soon as
 * its product is among the purchases.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The live-ops offer that is running, looked at again every second.</summary>
public sealed class StoreOfferSectionController : ControllerBase
{
    private readonly KelvoServices _services;
    private readonly Variable<ILiveOpsOffer?> _currentOffer = new(null);
    private readonly Variable<string> _timeRemaining = new("");
    private readonly Variable<string> _price = new("");

    public StoreOfferSectionController(KelvoCore core, KelvoServices services)
    {
        _services = services;
        // Without live-ops the offer stays null for good, so HasOffer is false and the card
        // remains hidden.
        if (!core.LiveOpsService.GameSupportsLiveOps)
            return;

        var offers = core.LiveOpsService.OffersTracking;
        Observe(core.OneSecondTickTock.CombineLatest(offers.CurrentOffer), state =>
        {
            var (now, offer) = state;
            var remaining = offers.TimeRemaining(now, offer);
            // An offer with no time left is passed on as null, which clears the card even if the
            // service still reports it.
            Show(remaining > TimeSpan.Zero ? offer : null, remaining);
        });
    }

    /// <summary>A starting offer can be bought once.</summary>
    public IObservable<bool> HasOffer => _currentOffer.CombineLatest(_services.CloudAccount.Snapshot).Map(state => state switch
    {
        (ILiveOpsStartingOffer offer, var account) => !account.Bank.PurchasedProducts.ContainsProductWithId(offer.ProductId),
        var (offer, _) => offer is not null,
    });

    public IObservable<string> Title => _currentOffer.Map(offer => offer?.StoreOffer?.Title ?? "");

    public IObservable<string> RibbonText => _timeRemaining;

    public IObservable<bool> HasRibbon => _timeRemaining.Map(text => text != "");

    /// <summary>
    /// An empty price means that none is known yet, so the loading text stands in for it.
    /// </summary>
    public IObservable<string> Price => _price.Map(price => price == "" ? KelvoStrings.Get("shop_panel.loading") : price);

    public IObservable<bool> HasPrice => Price.Map(text => text != "");

    public IObservable<List<LiveOpsOfferRewardController>> OfferRewardControllers => _currentOffer.Map(offer =>
        (offer?.StoreOffer?.OfferRewards ?? []).Select(reward => new LiveOpsOfferRewardController(reward)).ToList());

    public void PurchaseTapped()
    {
        // A tap that comes after the offer has run out does nothing.
        if (_currentOffer.Value is { } offer)
            _services.IapService.InitiatePurchase(offer.ProductId);
    }

    private void Show(ILiveOpsOffer? offer, TimeSpan remaining)
    {
        // Compared before the variable is written below. The test is by reference, so a new object
        // for the same offer counts as a change.
        var hasChanged = !ReferenceEquals(offer, _currentOffer.Value);
        _timeRemaining.Value = TimeUtility.MajorTimeSpanToString(remaining, offer?.StoreOffer?.Countdown, "{{timeRemaining}}", "") ?? "";
        // While the price is empty it is asked for again on every tick, so one that arrives late
        // still appears.
        if (hasChanged || _price.Value == "")
            _price.Value = offer is null ? "" : _services.IapService.GetPriceString(offer.ProductId);
        // Set last, so that whoever reacts to the new offer finds its time and price already in
        // place.
        if (hasChanged)
            _currentOffer.Value = offer;
    }
}
