namespace Zarvo.Kelvo.LiveOps;

/// <summary>The number of duels ever played is one of a comma-separated list.</summary>
public interface ILiveOpsFrequencyTotalDuelsLogic : ILiveOpsCompanionLogic
{
    string DuelsFrequency { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsFrequencyTotalDuelsLogicCompanion>()?.SatisfiesLogic(DuelsFrequency) is true;
}
