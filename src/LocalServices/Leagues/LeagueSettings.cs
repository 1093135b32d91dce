using System.ComponentModel.DataAnnotations;

namespace Pellora.LocalServices.Leagues;

/// <summary>Steers the leagues.</summary>
[SettingsSection("leagues")]
public sealed record LeagueSettings
{
    /// <summary>The league that a newcomer joins, counted from 0.</summary>
    [Range(0, 5)]
    public int FirstLeague { get; init; }

    /// <summary>The share of their usual rounds that the rivals of a new group play.</summary>
    [Range(0.0, 1.0)]
    public double RivalActivity { get; init; } = 1;
}
