using System.ComponentModel.DataAnnotations;
using Rodovazud.Logic;

namespace Pellora.LocalServices.Economy;

/// <summary>How new rounds are dealt.</summary>
[SettingsSection("rounds")]
public sealed record RoundSettings : IValidatableObject
{
    public const string WonByTaps = "wonByTaps";

    /// <summary>The faces of every new deal by card index, such as "C13 H13 ...", or <see cref="WonByTaps"/>. Null shuffles.</summary>
    public string? Deal { get; init; }

    /// <summary>The least time between two starts of one player.</summary>
    [Range(0.0, 60.0)]
    public double CooldownSeconds { get; init; }

    internal string[]? FixedFaces =>
        Deal == WonByTaps ? [.. LocalDealer.MakeForDebug().IDs] : Deal?.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext context)
    {
        if (FixedFaces is { } faces && !faces.Order().SequenceEqual(LocalDealer.CardSet.Split(' ').Order()))
            yield return new($"A deal is \"{WonByTaps}\" or each of the 52 cards once, such as \"C1 H10 S13 ...\".", ["deal"]);
    }
}
