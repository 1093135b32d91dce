namespace Zarvo.Kelvo.League;

/// <summary>The leagues of the game, with their ticket multipliers and their promotion and relegation zones.</summary>
public sealed class LeaguesConfiguration(IReadOnlyDictionary<string, LeagueConfigData> leagues)
{
    /// <summary>The leagues in the order of their keys as texts.</summary>
    public IReadOnlyList<LeagueConfig> Configuration { get; } =
        [.. leagues.OrderBy(entry => entry.Key).Select(entry => Read(entry.Key, entry.Value))];

    /// <summary>The leagues from the top one down.</summary>
    public IReadOnlyList<LeagueConfig> ConfigurationReverseOrder => [.. Configuration.OrderByDescending(league => league.LeagueIndex)];

    public LeagueConfig ConfigForId(string? leagueId) =>
        Configuration.FirstOrDefault(league => league.LeagueId == leagueId) ?? new(0, "", "", 1, new Dictionary<int, LeagueTransition>());

    /// <summary>Counts from 1 for the top league.</summary>
    public int LeagueNumberForId(string? leagueId) => Configuration.Count - ConfigForId(leagueId).LeagueIndex;

    private static LeagueConfig Read(string key, LeagueConfigData? data)
    {
        if (data is not { Rewards: { } rewards, Transitions: { } transitions })
            throw new FormatException($"The configuration of {key} needs both rewards and transitions.");

        var bySize = transitions.ToDictionary(
            entry => LeagueUtility.ExtractNumber(entry.Key, "members"),
            entry => entry.Value is { } zones
                ? new LeagueTransition(zones.Promote, zones.Relegate)
                : throw new FormatException($"The configuration of {key} has an empty entry in its transitions."));
        return new(LeagueUtility.ExtractNumber(key, "league"), data.LeagueId ?? "", data.DisplayId ?? "", rewards.TicketMultiplier, bySize);
    }

    /// <summary>One league.</summary>
    public sealed record LeagueConfig(
        int LeagueIndex, string LeagueId, string DisplayId, float TicketMultiplier, IReadOnlyDictionary<int, LeagueTransition> Transitions)
    {
        public LeagueTransition TransitionForMemberCount(int count) => Transitions.GetValueOrDefault(count) ?? new(0, 0);
    }

    /// <summary>The sizes of a group's promotion and relegation zones.</summary>
    public sealed record LeagueTransition(int Promote, int Relegate)
    {
        /// <summary>Where a member goes when the day ends.</summary>
        public enum LeagueAction { Promote, Remain, Relegate }

        public LeagueAction ActionForPosition(int position, int maxGroupCount) =>
            LeagueRules.Movement(position, maxGroupCount, Promote, Relegate) switch
            {
                > 0 => LeagueAction.Promote,
                < 0 => LeagueAction.Relegate,
                _ => LeagueAction.Remain,
            };
    }
}
