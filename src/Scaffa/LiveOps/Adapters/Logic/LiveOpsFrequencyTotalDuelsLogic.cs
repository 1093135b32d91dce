using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on the total duel count.</summary>
public sealed class LiveOpsFrequencyTotalDuelsLogic(FrequencyTotalDuelsLogic document)
    : LiveOpsFrequencyLogic("Frequency Total Duels Logic", document.DuelsFrequency), ILiveOpsFrequencyTotalDuelsLogic;
