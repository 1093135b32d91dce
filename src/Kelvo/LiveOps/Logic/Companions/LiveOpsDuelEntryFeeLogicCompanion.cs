namespace Zarvo.Kelvo.LiveOps;

/// <summary>The fee paid for the duel, to be matched exactly.</summary>
public sealed class LiveOpsDuelEntryFeeLogicCompanion(long entryFeePaid) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(int entryFee) => entryFeePaid == entryFee;
}
