/*
 * Turns the core's one-second tick into the text of an offer's remaining time, and has live ops
 * force the offer's popup when Display is called. The constructor subscribes CountDown to the
 * tick, and CountDown writes the variable that TimeRemaining exposes.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>An offer in the live-ops viewer, with the time that it has left.</summary>
public sealed class LiveOpsOfferCellController : LiveOpsCampaignCellController
{
    private const string Placeholder = "{{timeRemaining}}";

    private readonly KelvoServices _services;
    private readonly ILiveOpsOffer _offer;
    private readonly Variable<string> _timeRemaining = new("");

    public LiveOpsOfferCellController(KelvoCore core, KelvoServices services, ILiveOpsOffer offer) : base(core, offer)
    {
        (_services, _offer) = (services, offer);
        // Ticks are dropped while the game does not support live ops, so the text then stays as it
        // was, which is empty before the first tick.
        Observe(core.OneSecondTickTock.Filter(_ => core.LiveOpsService.GameSupportsLiveOps), CountDown);
    }

    public string ProductId => _offer.ProductId;
    public IObservable<string> TimeRemaining => _timeRemaining;

    protected override void Display(LiveOpsService liveOps) => liveOps.ForceDisplayOfferPopup(Core, _services, _offer);

    private void CountDown(DateTime now)
    {
        var remaining = Core.LiveOpsService.OffersTracking.TimeRemaining(now, _offer);
        _timeRemaining.Value = remaining > TimeSpan.Zero
            ? TimeUtility.MajorTimeSpanToString(remaining, Placeholder, Placeholder, "Less than a minute") ?? ""
            : "Expired";
    }
}
