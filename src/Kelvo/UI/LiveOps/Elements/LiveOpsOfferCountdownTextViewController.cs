namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The time left of the current offer in its largest unit; blank in the last minute and without an offer.</summary>
public sealed class LiveOpsOfferCountdownTextViewController(KelvoCore kelvoCore, ILiveOpsOfferCountdownTextElement element)
    : LiveOpsLabelViewControllerBase(element)
{
    public override IObservable<string> Text
    {
        get
        {
            var offers = kelvoCore.LiveOpsService.OffersTracking;
            return kelvoCore.OneSecondTickTock.CombineLatest(offers.CurrentOffer)
                .Map(pair => offers.TimeRemaining(pair.Item1, pair.Item2))
                .Map(remaining => TimeUtility.MajorTimeSpanToString(remaining, AuthoredText, "{{timeRemaining}}", "") ?? "");
        }
    }
}
