namespace Zarvo.Kelvo.LiveOps;

/// <summary>The fee paid for the duel, to be held against a minimum.</summary>
public sealed class LiveOpsMinimumDuelEntryFeeLogicCompanion(long entryFeePaid) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(int entryFee) => entryFeePaid >= entryFee;
}
