/*
 * Adapts a popup document, adding to the shared campaign checks that none of its three element
 * groups holds an offer countdown and that it names a placement.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published popup.</summary>
public sealed class LiveOpsInterstitialPopup(InterstitialPopup document) : LiveOpsCampaign(document), ILiveOpsInterstitialPopup
{
    public IReadOnlyList<ILiveOpsPopupLogic> PopupLogic => Logic;

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
    [
        HasContents,
        NoCountdown(PopupContents?.BackgroundElements, "background"),
        NoCountdown(PopupContents?.TopElements, "top elements"),
        NoCountdown(PopupContents?.BottomElements, "bottom elements"),
        HasPlacement,
    ];

    /// <summary>
    /// Missing contents make the group null, which passes here, so HasContents alone reports them.
    /// </summary>
    private static ValidationRule NoCountdown(IEnumerable<ILiveOpsPopupElement>? elements, string group) => () =>
        (elements?.OfType<ILiveOpsOfferCountdownTextElement>().Any() is true, $"Popup {group} cannot contain an OfferCountdownTextElement");
}
