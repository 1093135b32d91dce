using System.ComponentModel.DataAnnotations;

namespace Pellora.LocalServices.Leagues;

/// <summary>The leagues, lowest first: content/LocalServices/leagues.json.</summary>
public sealed record LeagueSeed(int GroupSize, League[] Leagues);

/// <summary>One league. Its rivals' skill lies around <paramref name="RivalSkill"/>, on a scale from 0 to 1.</summary>
public sealed record League(string LeagueId, string DisplayId, float TicketMultiplier, int Promote, int Relegate, double RivalSkill);

/// <summary>A daily group: one player, simulated rivals, and the rivals' rounds that are yet to come.</summary>
public sealed record DailyGroup(string Id, string DayId, int LeagueIndex, string UserId, List<RivalRound> Upcoming);

/// <summary>A rival's score and when it arrives. Without an attempt it is a round outside the league.</summary>
public sealed record RivalRound(long At, string RivalId, int? Attempt, int Score);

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
