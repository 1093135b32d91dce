namespace Zarvo.Kelvo.Betting;

/// <summary>The duel service's own call to the game economy.</summary>
public static class BettingUtility
{
    public static Task<ClaimRewardsMetadata?> RequestClaimRewards(string authToken, IReadOnlyList<string> duelIds, KelvoCore core) =>
        EsportsUtility.Call<ClaimRewardsMetadata>(core, "/duels/claim-rewards", authToken, new { duelIds });
}
