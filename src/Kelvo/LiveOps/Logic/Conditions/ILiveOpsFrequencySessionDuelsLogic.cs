namespace Zarvo.Kelvo.LiveOps;

/// <summary>The number of duels of this session is one of a comma-separated list.</summary>
public interface ILiveOpsFrequencySessionDuelsLogic : ILiveOpsPopupLogic
{
    string DuelsFrequency { get; }

    bool ContainedWithinFrequency(int number) => LiveOpsFrequencyTotalDuelsLogicCompanion.ContainedWithinFrequency(DuelsFrequency, number);
}
