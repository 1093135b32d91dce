/*
 * Exposes the show limit from its document and rejects a limit below 1, so 0 can't be used to mean
 * that there is no limit.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published limit of shows on this device.</summary>
public sealed class LiveOpsMaximumNumberShowsLogic(MaximumNumberShowsLogic document)
    : LiveOpsAdapter("Maximum Number Shows Logic"), ILiveOpsMaximumNumberShowsLogic
{
    public int MaximumShows => document.MaximumShows;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [Rule(() => MaximumShows < 1, "Maximum shows less than 1")];
}
