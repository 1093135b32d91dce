namespace Zarvo.Kelvo.LiveOps;

/// <summary>A condition on a fact that the placement's caller supplies. It fails when that fact is missing.</summary>
public interface ILiveOpsCompanionLogic : ILiveOpsPopupLogic
{
    bool SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions);
}
