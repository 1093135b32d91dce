/*
 * Judges a finished cash-out against a condition's threshold.
 */
namespace Zarvo.Kelvo.LiveOps;

/// <summary>The cash-out that just completed.</summary>
public sealed class LiveOpsCashOutThresholdLogicCompanion(long satsClaimed, bool firstTimeCashedOut) : ILiveOpsPopupLogicCompanion
{
    /// <summary>
    /// The first-time test applies only if asked for; 500 sats meet a threshold of 500.
    /// </summary>
    public bool SatisfiesLogic(long satsThreshold, bool firstTimeCashOut) =>
        (!firstTimeCashOut || firstTimeCashedOut) && satsClaimed >= satsThreshold;
}
