namespace Pellora.LocalServices.Leagues;

/// <summary>Steers the leagues.</summary>
public sealed record LeagueSettings : ICheckedSettings
{
    /// <summary>The league that a newcomer joins, counted from 0.</summary>
    public int FirstLeague { get; init; }

    /// <summary>The share of their usual rounds that the rivals of a new group play.</summary>
    public double RivalActivity { get; set; } = 1;

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() =>
        [.. SettingsProblem.Range(nameof(FirstLeague), FirstLeague, 0, 5), .. SettingsProblem.Range(nameof(RivalActivity), RivalActivity, 0, 1)];
}
