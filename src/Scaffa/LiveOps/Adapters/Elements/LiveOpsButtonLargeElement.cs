/*
 * Exposes a button document, with its action already turned into an adapter.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published button. Its action's own rules are not among its rules.</summary>
public sealed class LiveOpsButtonLargeElement(ButtonLargeElement document)
    : LiveOpsAdapter("Button Large Element"), ILiveOpsButtonLargeElement
{
    public int Width => document.Width;
    public Color ButtonColor => document.ButtonColor;
    public string? Label => document.Label;
    public Color LabelColor => document.LabelColor;
    /// <summary>
    /// Built once at construction, so repeated reads share one adapter and don't log an unknown
    /// action again. Null stands for a missing or unknown action, which the last rule reports.
    /// </summary>
    public ILiveOpsPopupAction? ButtonAction { get; } = LiveOpsActionUtility.ParseAction(document.ButtonAction);

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotEmpty(Label, "Label"), Rule(() => ButtonAction is null, "Button action is null")];
}
