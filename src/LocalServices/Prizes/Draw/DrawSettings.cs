namespace Pellora.LocalServices.Prizes;

/// <summary>How the daily draw runs. A new length or number of rivals ends the running draw at once.</summary>
public sealed record DrawSettings : ICheckedSettings
{
    public int LengthMinutes { get; set; } = 24 * 60;

    /// <summary>How long a prize can be claimed.</summary>
    public int ClaimMinutes { get; set; } = 7 * 24 * 60;

    /// <summary>Simulated entrants. Without any, a single ticket wins the top prize.</summary>
    public int Rivals { get; set; } = 320;

    public bool JackpotMaxReached { get; init; }

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() =>
    [
        .. SettingsProblem.Range(nameof(LengthMinutes), LengthMinutes, 1, 43_200),
        .. SettingsProblem.Range(nameof(ClaimMinutes), ClaimMinutes, 1, 525_600),
        .. SettingsProblem.Range(nameof(Rivals), Rivals, 0, 1_000_000),
    ];
}
