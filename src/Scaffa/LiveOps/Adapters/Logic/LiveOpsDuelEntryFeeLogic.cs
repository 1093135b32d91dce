using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on a duel's exact fee.</summary>
public sealed class LiveOpsDuelEntryFeeLogic(DuelEntryFeeLogic document) : LiveOpsAdapter("Duel Entry Fee Logic"), ILiveOpsDuelEntryFeeLogic
{
    public int EntryFee => document.EntryFee;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(EntryFee, "Duel entry fee")];
}
