/*
 * Lets the caller's league promotion companion judge LeagueIndex, so the condition fails when no
 * promotion is supplied.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>The player has just entered this league.</summary>
public interface ILiveOpsPromotedIntoLeagueLogic : ILiveOpsCompanionLogic
{
    int LeagueIndex { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsPromotedIntoLeagueLogicCompanion>()?.SatisfiesLogic(LeagueIndex) is true;
}
