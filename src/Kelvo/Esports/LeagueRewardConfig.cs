namespace Zarvo.Kelvo.Esports;

/// <summary>The rank rewards of every league.</summary>
public sealed class LeagueRewardConfig(OrderedDictionary<string, OrderedDictionary<string, LeagueRewardsRankMetadata>> leagues)
{
    private readonly List<LeagueRankRewards> _leagues = [.. leagues.Select(league => new LeagueRankRewards(league.Key, league.Value))];

    public LeagueRankRewards? RankRewardsForLeague(string leagueDisplayId)
    {
        var rewards = _leagues.Find(league => league.LeagueDisplayId == leagueDisplayId);
        if (rewards is null)
            KelvoAnalytics.ReportUnexpectedState("Failed to find rank rewards for league: " + leagueDisplayId);
        return rewards;
    }
}

/// <summary>What each rank of one league pays.</summary>
public sealed class LeagueRankRewards
{
    private readonly Dictionary<int, LeagueRewardsRankMetadata> _ranks = [];

    public LeagueRankRewards(string leagueDisplayId, IEnumerable<KeyValuePair<string, LeagueRewardsRankMetadata>> ranks)
    {
        LeagueDisplayId = leagueDisplayId;
        foreach (var (key, reward) in ranks)
            _ranks.TryAdd(LeagueUtility.ExtractNumber(key, "rank"), reward);
    }

    public string LeagueDisplayId { get; }

    public LeagueRewardsRankMetadata RewardForRank(int rank) => _ranks.GetValueOrDefault(rank) ?? new(0, 0);
}
