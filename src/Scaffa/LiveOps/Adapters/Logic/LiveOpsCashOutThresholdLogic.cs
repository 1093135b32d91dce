/*
 * Exposes a cash-out document's threshold and first-time flag, with one rule that accepts a
 * threshold of 0 and rejects anything below it.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published cash-out condition.</summary>
public sealed class LiveOpsCashOutThresholdLogic(CashOutThresholdLogic document)
    : LiveOpsAdapter("Cash Out Threshold Logic"), ILiveOpsCashOutThresholdLogic
{
    public int SatsThreshold => document.SatsThreshold;
    public bool FirstTimeCashOut => document.FirstTimeCashOut;

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => SatsThreshold < 0, "Sats threshold can't be less than zero")];
}
