/*
 * Converts the configuration's nested league table once, at construction, and then finds a league
 * by its display id.
 */
namespace Zarvo.Kelvo.Esports;

/// <summary>The rank rewards of every league.</summary>
public sealed class LeagueRewardConfig(OrderedDictionary<string, OrderedDictionary<string, LeagueRewardsRankMetadata>> leagues)
{
    /// <summary>
    /// Built eagerly, so an empty league entry throws while the configuration loads and not at the
    /// first lookup.
    /// </summary>
    private readonly List<LeagueRankRewards> _leagues =
    [
        .. leagues.Select(league => new LeagueRankRewards(
            league.Key, league.Value ?? throw new FormatException("The client configuration has an empty entry in \"leagueRewards\"."))),
    ];

    /// <summary>
    /// An unknown league is reported to analytics and gives null, which callers must handle.
    /// </summary>
    public LeagueRankRewards? RankRewardsForLeague(string leagueDisplayId)
    {
        var rewards = _leagues.Find(league => league.LeagueDisplayId == leagueDisplayId);
        if (rewards is null)
            KelvoAnalytics.ReportUnexpectedState("Failed to find rank rewards for league: " + leagueDisplayId);
        return rewards;
    }
}
