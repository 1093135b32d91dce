/*
 * Exposes a timer document, turning its seconds into a TimeSpan.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published timer.</summary>
public sealed class LiveOpsProgressBarElement(ProgressBarElement document)
    : LiveOpsAdapter("Progress Bar Element"), ILiveOpsProgressBarElement
{
    public TimeSpan TimeDuration => TimeSpan.FromSeconds(document.Duration);
    public bool ShowProgressBar => document.ShowProgressBar;
    public bool AutoClosePopup => document.AutoClosePopup;
    public Insets Padding { get; } = ToInsets(document.Padding);

    /// <summary>
    /// Tests the raw seconds, since a negative duration would otherwise pass through FromSeconds as
    /// a negative TimeSpan.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(document.Duration, "Duration")];
}
