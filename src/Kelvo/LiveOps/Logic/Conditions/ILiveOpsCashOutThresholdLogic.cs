namespace Zarvo.Kelvo.LiveOps;

/// <summary>At least so many sats were cashed out, if need be for the first time.</summary>
public interface ILiveOpsCashOutThresholdLogic : ILiveOpsCompanionLogic
{
    int SatsThreshold { get; }
    bool FirstTimeCashOut { get; }

    bool ILiveOpsCompanionLogic.SatisfiesCompanion(IEnumerable<ILiveOpsPopupLogicCompanion> companions) =>
        companions.Find<LiveOpsCashOutThresholdLogicCompanion>()?.SatisfiesLogic(SatsThreshold, FirstTimeCashOut) is true;
}
