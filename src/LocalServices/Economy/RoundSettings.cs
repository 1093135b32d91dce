using Rodovazud.Logic;

namespace Pellora.LocalServices.Economy;

/// <summary>How new rounds are dealt.</summary>
public sealed record RoundSettings : ICheckedSettings
{
    public const string WonByTaps = "wonByTaps";

    /// <summary>The faces of every new deal by card index, such as "C13 H13 ...", or <see cref="WonByTaps"/>. Null shuffles.</summary>
    public string? Deal { get; init; }

    /// <summary>The least time between two starts of one player.</summary>
    public double CooldownSeconds { get; init; }

    internal string[]? FixedFaces =>
        Deal == WonByTaps ? [.. LocalDealer.MakeForDebug().IDs] : Deal?.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    IEnumerable<SettingsProblem> ICheckedSettings.Problems()
    {
        foreach (var problem in SettingsProblem.Range(nameof(CooldownSeconds), CooldownSeconds, 0, 60))
            yield return problem;
        if (FixedFaces is { } faces && !faces.Order().SequenceEqual(LocalDealer.CardSet.Split(' ').Order()))
            yield return new("deal", $"A deal is \"{WonByTaps}\" or each of the 52 cards once, such as \"C1 H10 S13 ...\".");
    }
}
