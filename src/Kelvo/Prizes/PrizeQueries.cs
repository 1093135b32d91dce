/*
 * Builds the reward queries from one shared filter on player and game, and divides the unclaimed
 * rewards by expiry into claimable and expired.
 */
namespace Zarvo.Kelvo.Prizes;

/// <summary>The three kinds of a player's rewards in one game.</summary>
internal sealed class PrizeQueries(string userId, string gameId)
{
    private readonly DocumentQuery _all = new DocumentQuery("rewards").WhereEqual("userId", userId).WhereEqual("prize.gameId", gameId);

    public DocumentQuery Claimable => Unclaimed.WhereNotBefore("expiresAt", Now);
    public DocumentQuery Expired => Unclaimed.WhereBefore("expiresAt", Now);
    public DocumentQuery Claimed => _all.WhereIn("status", PrizeData.Withdrawn);

    private DocumentQuery Unclaimed => _all.WhereIn("status", "available", "processing", "withdraw_failed");

    /// <summary>
    /// Read anew whenever a query is built, after which that query's cut-off stays fixed, however
    /// long a listener runs on it.
    /// </summary>
    private static Timestamp Now => Timestamp.FromDateTime(TimeUtility.TimeNow());
}
