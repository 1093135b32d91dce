namespace Zarvo.Kelvo.League;

/// <summary>One league as the service configures it. Transitions are keyed "members" and a group size.</summary>
public sealed record LeagueConfigData(
    string? LeagueId, string? DisplayId, LeagueRewardsData? Rewards, Dictionary<string, LeagueTransitionsData>? Transitions);

/// <summary>What playing in a league earns.</summary>
public sealed record LeagueRewardsData(float TicketMultiplier);

/// <summary>How many places at the top and at the bottom of a group change league.</summary>
public sealed record LeagueTransitionsData(int Promote, int Relegate);

/// <summary>The player's league and the daily group held in it.</summary>
public sealed record LeagueMetadata(string LeagueId, DailyGroupMetadata? DailyGroup);

/// <summary>Names a group of one league day.</summary>
public sealed record DailyGroupMetadata(string DayId, string Id);
