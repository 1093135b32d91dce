/*
 * Turns a popup layout document into padding, a bottom share and three lists of element adapters,
 * all worked out once at construction, and validates by gathering the elements' own rules.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published popup layout.</summary>
public sealed class LiveOpsPopupContents(PopupContents document) : LiveOpsAdapter("Popup Contents"), ILiveOpsPopupContents
{
    public IReadOnlyList<ILiveOpsPopupElement> BackgroundElements { get; } = Parse(document.BackgroundElements);
    public Insets TopPadding { get; } = ToInsets(document.TopPadding);
    public IReadOnlyList<ILiveOpsPopupElement> TopElements { get; } = Parse(document.TopElements);
    /// <summary>
    /// A percentage becomes a fraction from 0 to 1: 25 gives 0.25, and 150 is cut to 100 and gives
    /// 1.
    /// </summary>
    public float BottomPercent { get; } = Math.Clamp(document.BottomPercent, 0, 100) / 100f;
    public Insets BottomPadding { get; } = ToInsets(document.BottomPadding);
    public IReadOnlyList<ILiveOpsPopupElement> BottomElements { get; } = Parse(document.BottomElements);

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [.. RulesOf([.. BackgroundElements, .. TopElements, .. BottomElements])];

    /// <summary>
    /// Keeps the document's order; OfType drops nulls and results that aren't popup elements.
    /// </summary>
    private static List<ILiveOpsPopupElement> Parse(BaseElement?[] elements) =>
        [.. elements.Select(LiveOpsElementUtility.ParseElement).OfType<ILiveOpsPopupElement>()];
}
