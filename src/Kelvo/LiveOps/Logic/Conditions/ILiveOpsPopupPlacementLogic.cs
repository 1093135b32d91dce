/*
 * Lets the caller's placement companion judge PlacementLocation, so a caller that supplies no
 * placement cannot satisfy this condition.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>This is the placement being raised.</summary>
public interface ILiveOpsPopupPlacementLogic : ILiveOpsCompanionLogic
{
    string PlacementLocation { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsPopupPlacementLogicCompanion>()?.SatisfiesLogic(PlacementLocation) is true;
}
