/*
 * Exposes the least number of points from its document, with one rule, tested when it is run, that
 * accepts 0 and rejects negatives.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on a round's points.</summary>
public sealed class LiveOpsMinimumPointsScoredLogic(MinimumPointsScoredLogic document)
    : LiveOpsAdapter("Minimum Points Scored Logic"), ILiveOpsMinimumPointsScoredLogic
{
    public int MinimumPointsScored => document.MinimumPointsScored;

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => MinimumPointsScored < 0, "Minimum points scored can't be less than zero")];
}
