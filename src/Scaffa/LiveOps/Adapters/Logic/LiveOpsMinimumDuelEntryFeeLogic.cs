/*
 * Exposes the least entry fee from its document and, through NotNegative, accepts a fee of 0 but
 * rejects a negative one.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on a duel's least fee.</summary>
public sealed class LiveOpsMinimumDuelEntryFeeLogic(MinimumDuelEntryFeeLogic document)
    : LiveOpsAdapter("Minimum Duel Entry Fee Logic"), ILiveOpsMinimumDuelEntryFeeLogic
{
    public int EntryFee => document.EntryFee;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(EntryFee, "Duel entry fee")];
}
