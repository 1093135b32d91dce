/*
 * Indexes one league's rewards by the rank number taken from each key, so callers can ask by
 * number.
 */
namespace Zarvo.Kelvo.Esports;

/// <summary>What each rank of one league pays.</summary>
public sealed class LeagueRankRewards
{
    private readonly Dictionary<int, LeagueRewardsRankMetadata> _ranks = [];

    public LeagueRankRewards(string leagueDisplayId, IEnumerable<KeyValuePair<string, LeagueRewardsRankMetadata>> ranks)
    {
        LeagueDisplayId = leagueDisplayId;
        // If two keys yield the same number, the first keeps its place.
        foreach (var (key, reward) in ranks)
            _ranks.TryAdd(LeagueUtility.ExtractNumber(key, "rank"), reward);
    }

    public string LeagueDisplayId { get; }

    /// <summary>
    /// An unlisted rank pays nothing, so callers never get null.
    /// </summary>
    public LeagueRewardsRankMetadata RewardForRank(int rank) => _ranks.GetValueOrDefault(rank) ?? new(0, 0);
}
