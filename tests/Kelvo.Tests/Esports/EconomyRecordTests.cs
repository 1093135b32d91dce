/*
 * Checks how the economy's records become typed data: client configuration, watched ads, bolt
 * duels and XP percentiles. Each test builds a small record from JSON and, where time matters,
 * passes the current moment in through Second, so no result hangs on the real clock. Records hold
 * times in milliseconds while Second counts whole seconds, which several expected values turn on.
 */
using static Zarvo.Kelvo.Betting.DuelMatchData;

namespace Zarvo.Kelvo.Tests;

public sealed class EconomyRecordTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the log counted below holds entries from
    /// one test alone.
    /// </summary>
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_configuration_sorts_known_packs_and_clamps_levels()
    {
        var configuration = new ClientConfiguration(Json.Parse<ClientConfigMetadata>("""
            {
              "boltTiers": [], "levels": [{ "xpForBoltsGame": 10 }, { "xpForBoltsGame": 20 }],
              "boltProducts": { "a": { "id": "bolts_1m", "amount": 9 }, "b": { "id": "other" }, "c": { "id": "bolts_10k", "amount": 1 } },
              "leagueRewards": { "blue": { "rank1": { "xp": 100, "bolts": 50 } } }
            }
            """));

        // "other" is not a known pack and drops out. The 10k pack comes first although the record
        // lists it last.
        Assert.Equal(["bolts_10k", "bolts_1m"], configuration.ShopBoltTiers().Select(pack => pack.Identifier));
        Assert.Equal(new(100, 50), configuration.LeagueRewards.RankRewardsForLeague("blue")?.RewardForRank(1));
        // A rank without an entry gives a reward of zero, not null.
        Assert.Equal(new(0, 0), configuration.LeagueRewards.RankRewardsForLeague("blue")?.RewardForRank(7));
        // Two levels are configured, so 0 is raised to 1 and 3 lowered to 2. Each correction is
        // logged, which makes the two entries counted next.
        Assert.Equal([10, 10, 20, 20], new long[] { 0, 1, 2, 3 }.Select(configuration.BaseXpForLevel));
        Assert.Equal(2, _app.Logs.Count(entry => entry.Message.Contains("Invalid level")));
        Assert.Throws<FormatException>(() => new ClientConfiguration(Json.Parse<ClientConfigMetadata>("""{ "boltTiers": [] }""")));
    }

    [Fact]
    public void The_bank_counts_only_the_ads_of_a_placement_inside_the_window()
    {
        var bank = new EsportsBankData(Snapshot.Of("""
            { "watchedAds": {
                "a": { "adId": "a", "placementId": "cube", "watchedAt": 30000 },
                "b": { "adId": "b", "placementId": "cube", "watchedAt": 40999 },
                "c": { "adId": "c", "placementId": "cube", "watchedAt": 80000 },
                "d": { "adId": "d", "placementId": "spin", "watchedAt": 80000 } } }
            """));

        // The minute before second 90 opens at 30, and an ad exactly on that edge no longer
        // counts. The older of the two left, at 40999, is cut to second 40 and leaves the window
        // at 100, 10 seconds from now.
        Assert.Equal((2, TimeSpan.FromSeconds(10)), bank.WatchedAds.WatchedAdCount("cube", Second(90), TimeSpan.FromMinutes(1)));
        Assert.Equal((1, false), (bank.Level, bank.HasInitializedBolts));
    }

    // The player's deadline is at second 10, joining expires at 15, and the opponent's deadline is at 20.
    [Theory]
    [InlineData(false, 5, null, 15, DuelStatus.SearchingOpponent, DuelStatus.Refunded)]
    [InlineData(false, 5, null, 16, DuelStatus.RequestRefund, DuelStatus.Refunded)]
    [InlineData(true, 100, 120, 1, DuelStatus.ClaimResults, DuelStatus.Lost)]
    [InlineData(true, 100, 100, 1, DuelStatus.ClaimResults, DuelStatus.Draw)]
    [InlineData(true, null, 0, 10, DuelStatus.WaitingOpponent, DuelStatus.Lost)]
    [InlineData(true, null, 0, 11, DuelStatus.ClaimResults, DuelStatus.Lost)]
    [InlineData(true, 0, null, 20, DuelStatus.WaitingOpponent, DuelStatus.Won)]
    [InlineData(true, 0, null, 21, DuelStatus.ClaimResults, DuelStatus.Won)]
    [InlineData(true, null, null, 21, DuelStatus.ClaimResults, DuelStatus.Draw)]
    public void A_duel_s_status_follows_from_scores_and_deadlines(
        bool matched, int? score, int? opponentScore, int now, DuelStatus status, DuelStatus outcome)
    {
        // 10999 is cut to second 10, so the player may still act at 10 and is late at 11.
        var record = Snapshot.Of("""{ "attemptDeadline": 10999, "joinExpiresAt": 15000 }""");
        // A missing score differs from 0: once the deadline has passed it loses even to an
        // opponent's 0, and two missing scores make a draw.
        if (score is not null)
            record.SetInt("score", score.Value);
        if (matched)
            record.Child("opponent").SetLong("attemptDeadline", 20_000);
        if (opponentScore is not null)
            record.Child("opponent").SetInt("score", opponentScore.Value);

        var duel = new DuelMatchData("duel", Second(now), record);
        Assert.Equal((status, outcome), (duel.Status, duel.UnclaimedStatus));

        record.SetBool("rewardsClaimed", true);
        // Claiming turns a duel that was waiting for it into its outcome, and leaves the status of
        // the others as it was.
        Assert.Equal(duel.IsUnclaimed ? outcome : status, new DuelMatchData("duel", Second(now), record).Status);
    }

    [Fact]
    public void Other_matches_and_unreadable_duels_are_left_out()
    {
        // "a" is another kind of match, "b" has a score that is no number, and "c" is no object.
        // One bad entry must not cost the player the rest, and "d" is valid without a score.
        var node = Snapshot.Of(
            """{ "a": { "type": "race" }, "b": { "type": "boltDuel", "score": "x" }, "c": 5, "d": { "type": "boltDuel" } }""");
        Assert.Equal("d", Assert.Single(ParseAllDuelsData(Second(0), node)).DuelId);
    }

    /// <summary>
    /// Reaching a threshold exactly is enough, as 100 shows, and below the lowest the result is
    /// empty. The larger threshold stands first in the record, so the order there does not decide.
    /// </summary>
    [Theory]
    [InlineData(50, "")]
    [InlineData(100, "50")]
    [InlineData(600, "100")]
    public void The_percentile_is_the_highest_that_the_xp_reaches(double xp, string percentile) =>
        Assert.Equal(percentile, new XpLeaderboardConfigData(Snapshot.Of("""{ "p100": 500.5, "p50": 100 }""")).LeaderboardPercentile(xp));

    private static DateTime Second(int seconds) => TimeUtility.FromUnixTime(seconds);
}
