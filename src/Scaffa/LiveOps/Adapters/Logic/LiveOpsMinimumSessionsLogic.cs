/*
 * Exposes the least number of sessions from its document, with one rule that accepts 1 and above
 * and rejects 0.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published condition on the number of launches.</summary>
public sealed class LiveOpsMinimumSessionsLogic(MinimumSessionsLogic document)
    : LiveOpsAdapter("Minimum Sessions Logic"), ILiveOpsMinimumSessionsLogic
{
    public int MinimumSessions => document.MinimumSessions;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [Rule(() => MinimumSessions < 1, "Minimum sessions is less than 1")];
}
