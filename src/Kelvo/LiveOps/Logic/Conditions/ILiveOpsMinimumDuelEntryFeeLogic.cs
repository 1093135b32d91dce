/*
 * Hands EntryFee, here a lower bound, to the minimum fee companion among the caller's facts; a
 * null lookup fails.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>The duel cost at least this fee.</summary>
public interface ILiveOpsMinimumDuelEntryFeeLogic : ILiveOpsCompanionLogic
{
    int EntryFee { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsMinimumDuelEntryFeeLogicCompanion>()?.SatisfiesLogic(EntryFee) is true;
}
