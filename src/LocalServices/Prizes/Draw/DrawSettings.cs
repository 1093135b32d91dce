using System.ComponentModel.DataAnnotations;

namespace Pellora.LocalServices.Prizes;

/// <summary>How the daily draw runs. A new length or number of rivals ends the running draw at once.</summary>
[SettingsSection("draw")]
public sealed record DrawSettings
{
    [Range(1, 43_200)]
    public int LengthMinutes { get; init; } = 24 * 60;

    /// <summary>How long a prize can be claimed.</summary>
    [Range(1, 525_600)]
    public int ClaimMinutes { get; init; } = 7 * 24 * 60;

    /// <summary>Simulated entrants. Without any, a single ticket wins the top prize.</summary>
    [Range(0, 1_000_000)]
    public int Rivals { get; init; } = 320;

    public bool JackpotMaxReached { get; init; }
}
