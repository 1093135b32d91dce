namespace Rodovazud.UI;

/// <summary>The running offer's own button and the time it has left. Once tapped, it stays away for that campaign.</summary>
public sealed class LiveOpsFloatingOfferButtonViewModel(KelvoSDK sdk)
{
    private const string TimeRemaining = "{{timeRemaining}}";

    private readonly Variable<string> _tappedOfferId = new("");

    public IObservable<ILiveOpsOffer?> CurrentFloatingOffer =>
        Offers.CurrentOffer.CombineLatest(Offers.ActiveFloatingButtonId, _tappedOfferId).Map(values =>
        {
            var (offer, activeId, tappedId) = values;
            return offer?.CampaignId == activeId && activeId != tappedId ? offer : null;
        });

    public IObservable<ILiveOpsFloatingButton?> FloatingOfferButton => CurrentFloatingOffer.Map(offer => offer?.FloatingButton);

    /// <summary>The time the offer has left, each second; with no offer running there is none to show, and the clock is not followed.</summary>
    public IObservable<string> TimerLabel => CurrentFloatingOffer.FlatMapLatest(offer => offer is null
        ? Observable.Just("")
        : sdk.LiveOpsService.OneSecondTickTock.Map(now => Offers.TimeRemaining(now, offer) is var left && left > TimeSpan.Zero
            ? TimeUtility.MajorTimeSpanToString(left, TimeRemaining, TimeRemaining, "") ?? ""
            : ""));

    private IOffersTracking Offers => sdk.LiveOpsService.OffersTracking;

    public void ButtonTapped()
    {
        if (Offers.CurrentOffer.Value is not { } offer)
            return;
        _tappedOfferId.Value = offer.CampaignId;
        sdk.TryDisplayLiveOpsOfferPopup(offer);
    }
}
