/*
 * Hands EntryFee to the caller's duel entry fee companion, whose answer decides; a null lookup
 * counts as false.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>The duel cost exactly this fee.</summary>
public interface ILiveOpsDuelEntryFeeLogic : ILiveOpsCompanionLogic
{
    int EntryFee { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsDuelEntryFeeLogicCompanion>()?.SatisfiesLogic(EntryFee) is true;
}
