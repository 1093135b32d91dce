/*
 * Plays bolt duels against opponents fixed by Steer and checks what is charged, recorded and paid.
 * Enter starts a round that carries a duel id in its context; the moves belong to that round, and
 * Claim and Record find the duel by the id. Each case has a fresh app with 2000 bolts, so a tier1
 * entry leaves 1500.
 */
namespace Pellora.LocalServices.Tests;

public sealed class DuelServerTests : IDisposable
{
    private readonly EconomyApp _app = new();

    public void Dispose() => _app.Dispose();

    // The player's round is worth 75 points; the tier costs 500 bolts, and pays 900 and 30 XP.
    [Theory]
    [InlineData("ready", 74, true, 900, 30)]
    [InlineData("playing", 76, true, 0, 30)]
    [InlineData("late", 75, true, 450, 30)]
    [InlineData("idle", 999, true, 900, 30)]
    [InlineData("nobody", 0, true, 500, 0)]
    [InlineData("ready", 0, false, 0, 30)]
    [InlineData("idle", 0, false, 450, 30)]
    public void A_duel_settles_while_the_game_is_closed_and_pays_once(string opponent, int opponentScore, bool inTime, int bolts, int xp)
    {
        // An idle opponent never gets a score, so 999 does not count and 75 wins. If the player is
        // late as well, neither has a score and the duel is a draw for 450. With nobody to play,
        // the 500 come back without XP.
        _app.Steer(new { opponent, opponentScore });
        var round = Enter("tier1");
        Assert.Equal(0, Claim(round));
        if (!inTime)
            _app.SkipTime(TimeSpan.FromMinutes(10));
        Assert.Equal(3, _app.TicketsAfter(round, EconomyApp.ThreeMoves));
        // Late moves still bring three tickets, but no score is recorded for the duel.
        Assert.Equal(inTime ? 75 : null, (int?)Record(round)?["score"]);
        Assert.Equal((1500, 0), (_app.Account.Bolts, _app.Account.Xp));

        // The clock moves on and the app restarts before the next claim, so the result must come
        // from what was stored.
        _app.Time.Now += TimeSpan.FromMinutes(15);
        _app.Restart();

        // The id is sent twice in one request and must be paid once; the claim after it gets
        // nothing.
        Assert.Equal(bolts, Claim(round, round));
        Assert.Equal(0, Claim(round));
        Assert.Equal((1500 + bolts, xp), (_app.Account.Bolts, _app.Account.Xp));
        Assert.True((bool?)Record(round)?["rewardsClaimed"]);
    }

    [Fact]
    public void A_late_opponent_shows_nothing_ahead_of_time()
    {
        _app.Steer(new { opponent = "late", opponentScore = 10 });
        var round = Enter("tier1");
        Assert.Equal((long?)round["displayData"]?["attemptDeadline"], (long?)Record(round)?["attemptDeadline"]);
        Assert.Null(Record(round)?["opponent"]);

        // Looks every 10 seconds for up to 3 minutes, so the test does not depend on the exact
        // moment the opponent appears.
        for (var seconds = 0; seconds < 180 && Record(round)?["opponent"] is null; seconds += 10)
            _app.SkipTime(TimeSpan.FromSeconds(10));
        Assert.NotNull(Record(round)?["opponent"]);
        // The opponent is visible now, but the score must stay hidden until it is made.
        Assert.Null(Record(round)?["opponent"]?["score"]);

        _app.SkipTime(TimeSpan.FromMinutes(5));
        Assert.Equal(10, (int?)Record(round)?["opponent"]?["score"]);
    }

    [Theory]
    [InlineData("tier2", 0)]
    [InlineData("tier3", 50_000)]
    [InlineData("tier99", 0)]
    public void A_tier_that_is_too_dear_locked_or_unknown_costs_nothing(string tierId, int extraBolts)
    {
        // 2000 bolts are too few for tier2, tier3 stays locked even with 50,000 more, and tier99
        // does not exist. The million stated in the request must not change that.
        var before = _app.Bank.Credit(_app.UserId, bolts: extraBolts);

        var reply = _app.Call("/user/start-round", new { intent = new { type = "boltDuel", tierId, currentBolts = 1_000_000 } });

        Assert.NotEqual("Success", reply.Message);
        Assert.Equal(before, _app.Account);
    }

    [Fact]
    public void A_repeated_entry_gets_the_duel_it_has_paid_for_and_a_new_entry_another()
    {
        JsonNode Entry(int currentBolts) => _app.Start(new { type = "boltDuel", tierId = "tier1", currentBolts });
        string? EnterWith(int currentBolts) => DuelIdOf(Entry(currentBolts));

        var firstRound = Entry(2000);
        var first = DuelIdOf(firstRound);
        // The tuple is evaluated from left to right, so the balance is read after the repeated
        // entry: 2000 less a single 500.
        Assert.Equal((first, 1500), (EnterWith(2000), _app.Account.Bolts));

        // Once the round is dealt, the same request buys a new duel. The 500 credited next restore
        // the 2000 it states, and paying again leaves 1500.
        _app.Disclose(firstRound, "before any move", 6);
        _app.Bank.Credit(_app.UserId, bolts: 500);
        Assert.NotEqual(first, EnterWith(2000));
        Assert.Equal(1500, _app.Account.Bolts);
    }

    [Theory]
    [InlineData(false, 2000)]
    [InlineData(true, 1500)]
    public void A_duel_that_the_game_never_dealt_is_refunded_once_by_its_next_start(bool dealt, int bolts)
    {
        _app.Steer(new { opponent = "ready", opponentScore = 0 });
        var round = Enter("tier1");
        if (dealt)
            _app.Disclose(round, "before any move", 6);

        _app.Start();
        // The second start must not refund again: 1500 + 500 stays 2000.
        _app.Start();

        Assert.Equal(bolts, _app.Account.Bolts);
        Assert.Equal(!dealt, (bool?)Record(round)?["rewardsClaimed"]);
        if (dealt)
            return;
        // A refunded duel is over, so its moves earn no tickets, set no score and leave nothing to
        // claim.
        Assert.Equal(0, _app.TicketsAfter(round, EconomyApp.ThreeMoves));
        Assert.Null(Record(round)?["score"]);
        Assert.Equal(0, Claim(round));
    }

    [Fact]
    public void Nobody_can_claim_the_duel_of_another()
    {
        _app.Steer(new { opponent = "ready", opponentScore = 0 });
        var round = Enter("tier1");
        _app.Finish(round, EconomyApp.ThreeMoves);

        _app.SignInAsNewUser();

        // The claim runs as the new user, who gets zero bolts for the first user's finished duel.
        Assert.Equal(0, Claim(round));
    }

    private static string? DuelIdOf(JsonNode round) => (string?)round["context"]?["duelId"];

    private JsonNode Enter(string tierId) => _app.Start(new { type = "boltDuel", tierId });

    /// <summary>
    /// Sends all ids in one request and returns the total paid for them.
    /// </summary>
    private int? Claim(params JsonNode[] rounds) =>
        (int?)_app.Call("/duels/claim-rewards", new { duelIds = rounds.Select(DuelIdOf) }).Data["bolts"];

    /// <summary>
    /// Reads under the user who is signed in now, so it finds only that user's duels.
    /// </summary>
    private JsonNode? Record(JsonNode round) =>
        _app.Cloud.EconomyDatabase.Get($"matches/{_app.UserId}/{_app.GameId}/duels/{DuelIdOf(round)}");
}
