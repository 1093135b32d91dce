/*
 * Exposes the height of a gap as published, with a rule that reports a negative one.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published gap.</summary>
public sealed class LiveOpsSpacerElement(SpacerElement document) : LiveOpsAdapter("Spacer Element"), ILiveOpsSpacerElement
{
    public int Height => document.Height;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(Height, "Height")];
}
