/*
 * Compares a condition's placement with the raised one by exact, case-sensitive equality.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>The placement being raised.</summary>
public sealed class LiveOpsPopupPlacementLogicCompanion(string placementLocation) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(string placement) => placement == placementLocation;
}
