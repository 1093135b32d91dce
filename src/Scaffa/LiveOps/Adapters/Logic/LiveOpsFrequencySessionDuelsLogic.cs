using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on the session's duel count.</summary>
public sealed class LiveOpsFrequencySessionDuelsLogic(FrequencySessionDuelsLogic document)
    : LiveOpsFrequencyLogic("Frequency Session Duels Logic", document.DuelsFrequency), ILiveOpsFrequencySessionDuelsLogic;
