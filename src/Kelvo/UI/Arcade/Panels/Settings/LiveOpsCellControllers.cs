/*
 * Provides the data behind the cells of the live-ops viewer. The abstract base takes a campaign's
 * checks at construction and guards its forced display; the popup and offer controllers each
 * supply the matching service call through Display. The offer controller also keeps a countdown,
 * driven by the core's one-second tick. A/B tests and segments are plain values.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A popup or an offer in the live-ops viewer, as it stood when the viewer opened.</summary>
public abstract class LiveOpsCampaignCellController(KelvoCore core, ILiveOpsCampaign campaign) : ControllerBase
{
    /// <summary>
    /// One check supplies both IsValid and Errors, so the two cannot disagree.
    /// </summary>
    private readonly (bool Valid, IReadOnlyList<string> Messages) _validity = campaign.IsValid();

    public string CampaignId => campaign.CampaignId;
    /// <summary>
    /// Read from the campaign on each access, unlike the conditions and validity, which are fixed
    /// at construction.
    /// </summary>
    public bool IsEnabled => campaign.Enabled;
    public bool CanPassConditions { get; } = campaign.CanPassConditions();
    public bool IsValid => _validity.Valid;
    public string Errors => string.Join('\n', _validity.Messages);

    protected KelvoCore Core => core;

    public void ForceDisplayPopup()
    {
        if (core.LiveOpsService.GameSupportsLiveOps)
            Display(core.LiveOpsService);
    }

    protected abstract void Display(LiveOpsService liveOps);
}

public sealed class LiveOpsPopupCellController(KelvoCore core, KelvoServices services, ILiveOpsInterstitialPopup popup)
    : LiveOpsCampaignCellController(core, popup)
{
    private readonly ILiveOpsInterstitialPopup _popup = popup;

    protected override void Display(LiveOpsService liveOps) => liveOps.ForceDisplayInterstitialPopup(Core, services, _popup);
}

public sealed class LiveOpsOfferCellController : LiveOpsCampaignCellController
{
    private const string Placeholder = "{{timeRemaining}}";

    private readonly KelvoServices _services;
    private readonly ILiveOpsOffer _offer;
    /// <summary>
    /// Starts empty, so the cell shows no time until the first tick gets through.
    /// </summary>
    private readonly Variable<string> _timeRemaining = new("");

    public LiveOpsOfferCellController(KelvoCore core, KelvoServices services, ILiveOpsOffer offer) : base(core, offer)
    {
        (_services, _offer) = (services, offer);
        // Ticks are dropped while live ops are unsupported, so CountDown does not touch
        // OffersTracking then.
        Observe(core.OneSecondTickTock.Filter(_ => core.LiveOpsService.GameSupportsLiveOps), CountDown);
    }

    public string ProductId => _offer.ProductId;
    public IObservable<string> TimeRemaining => _timeRemaining;

    protected override void Display(LiveOpsService liveOps) => liveOps.ForceDisplayOfferPopup(Core, _services, _offer);

    /// <summary>
    /// Zero counts as over: one second left still gives a time, while zero or less gives "Expired".
    /// A null from the formatter becomes an empty text.
    /// </summary>
    private void CountDown(DateTime now)
    {
        var remaining = Core.LiveOpsService.OffersTracking.TimeRemaining(now, _offer);
        _timeRemaining.Value = remaining > TimeSpan.Zero
            ? TimeUtility.MajorTimeSpanToString(remaining, Placeholder, Placeholder, "Less than a minute") ?? ""
            : "Expired";
    }
}

public sealed class LiveOpsAbTestCellController(string testName, string variant)
{
    public string TestName => testName;
    public string TestVariant => "Variant - " + variant;
}

public sealed record LiveOpsSegmentCellController(string SegmentName, bool IsIn);
