namespace Zarvo.Kelvo.LiveOps;

/// <summary>The round scored at least so many points.</summary>
public interface ILiveOpsMinimumPointsScoredLogic : ILiveOpsCompanionLogic
{
    int MinimumPointsScored { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsMinimumPointsScoredLogicCompanion>()?.SatisfiesLogic(MinimumPointsScored) is true;
}
