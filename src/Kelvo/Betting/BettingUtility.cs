namespace Zarvo.Kelvo.Betting;

/// <summary>The duel service's own call to the game economy.</summary>
public static class BettingUtility
{
    public static Task<ClaimRewardsMetadata?> RequestClaimRewards(string authToken, IReadOnlyList<string> duelIds, KelvoCore core) =>
        core.PostEconomy<ClaimRewardsMetadata>("/duels/claim-rewards", authToken, new ClaimRewardsBody(duelIds));

    internal sealed record ClaimRewardsBody(IReadOnlyList<string> DuelIds);
}
