/*
 * Exposes the index of the league from its document, with one rule that accepts 0, the first
 * index, and rejects negatives.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on the league just entered.</summary>
public sealed class LiveOpsPromotedIntoLeagueLogic(PromotedIntoLeagueLogic document)
    : LiveOpsAdapter("Promoted Into League Logic"), ILiveOpsPromotedIntoLeagueLogic
{
    public int LeagueIndex => document.LeagueIndex;

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => LeagueIndex < 0, "League index can't be less than zero")];
}
