using System.Globalization;
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>What the two conditions on a list of duel counts have in common.</summary>
public abstract class LiveOpsFrequencyLogic(string description, string? duelsFrequency) : LiveOpsAdapter(description)
{
    public string DuelsFrequency => duelsFrequency ?? "";

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [Rule(() => !IsFrequencySequenceValid(), "Sequence contains something other than numbers")];

    private bool IsFrequencySequenceValid() =>
        DuelsFrequency.Split(',').All(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out _));
}
