namespace Zarvo.Kelvo.LiveOps;

/// <summary>The points of the round that just ended.</summary>
public sealed class LiveOpsMinimumPointsScoredLogicCompanion(long minimumPointsScored) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(long minimumPointsThreshold) => minimumPointsScored >= minimumPointsThreshold;
}
