namespace Pellora.LocalServices.Leagues;

/// <summary>The leagues, lowest first: content/LocalServices/leagues.json.</summary>
public sealed record LeagueSeed(int GroupSize, League[] Leagues);

/// <summary>One league. Its rivals' skill lies around <paramref name="RivalSkill"/>, on a scale from 0 to 1.</summary>
public sealed record League(string LeagueId, string DisplayId, float TicketMultiplier, int Promote, int Relegate, double RivalSkill);

/// <summary>A daily group: one player, simulated rivals, and the rivals' rounds that are yet to come.</summary>
public sealed record DailyGroup(string Id, string DayId, int LeagueIndex, string UserId, List<RivalRound> Upcoming);

/// <summary>A rival's score and when it arrives. Without an attempt it is a round outside the league.</summary>
public sealed record RivalRound(long At, string RivalId, int? Attempt, int Score);
