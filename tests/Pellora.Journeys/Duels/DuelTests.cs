/*
 * Follows duels from payment to payout, through the screens and through direct calls to the SDK.
 * The launch settings fix the opponent's state and score, so the moves a test plays decide the
 * outcome. Expected balances build on a player who starts with 2000 bolts: the fee goes when a
 * duel starts, and the prize comes only with the claim. Tests that need finished duels without
 * playing at the table get them from PlayElsewhere, and those that enter through the panels use
 * WaitForTable before they touch a card.
 */
using Pellora.LocalServices.Economy;

namespace Pellora.Journeys;

/// <summary>Duels from the home card to the claimed prize. The cheapest tier costs 500 bolts, and pays 900 and 30 XP.</summary>
public sealed class DuelTests
{
    [Fact]
    public void A_duel_is_paid_played_awaited_revealed_claimed_and_remembered()
    {
        // The opponent's 40 is just under the 45 that the two cards tapped below score, so the
        // player wins.
        using var game = Launch(opponent: "playing", opponentScore: 40);
        game.GiveAvatar();
        // With the 30 XP of the prize this makes 115, and the level is read only after the claim.
        game.Server<Bank>().Credit(game.UserId, xp: 85);
        game.OpenHome();
        game.Tap("duels_card");
        game.Screenshot("duels/onboarding");
        game.Tap("New duel");
        game.Screenshot("duels/tiers");
        // Two tiers in a row show that the later choice counts: the balance falls by the 500 of
        // tier1, from 2000 to 1500.
        game.Tap("tier3");
        game.Tap("tier1");
        game.Screenshot("duels/start");

        game.Tap("pay_and_play");
        game.Screenshot("duels/matching", after: 2.5);
        Assert.Equal(KelvoStrings.Get("duel_start.tip0"), game.TextOf("duel_tip"));
        var opponent = game.TextOf("opponent_name");
        WaitForTable(game);
        Assert.Equal(1500, game.Balances.Bolts);
        Assert.StartsWith("9m", game.TextOf("duel_countdown"));

        game.TapCard("C1", "D1");
        game.Tap("duel_info");
        game.Screenshot("duels/info");
        Assert.Equal([game.PlayerName, "45", opponent], Texts(game, "player_name", "player_score", "opponent_name"));
        game.Back();

        game.Tap("finish");
        game.WaitFor("Finish this duel?");
        game.Tap("Finish");
        game.WaitFor($"{opponent} is still playing.");
        game.Screenshot("duels/waiting", after: 2);
        Assert.Equal("45", game.TextOf("player_score"));
        game.Tap("Okay");
        game.Screenshot("duels/list-active");
        // The opponent is still playing when the player finishes, so time has to pass before the
        // list offers the results.
        game.SkipTime(TimeSpan.FromMinutes(5));
        game.WaitFor("Results");
        game.Screenshot("duels/list-claimable");
        game.Tap("Results");
        game.Screenshot("duels/finished");

        game.Tap("Show results");
        game.Screenshot("duels/revealing", after: 2.2);
        game.Screenshot("duels/won", after: 1.2);
        // The bank still reads 1.5k here, since revealing a win doesn't pay it. The claim then
        // adds 900, which makes 2.4k.
        Assert.Equal(["You won!", "40", "900", "1.5k"], Texts(game, "duel_title", "opponent_score", "prize_bolts", "bank_bolts"));
        game.Tap("Claim prizes");
        game.Screenshot("duels/claiming", after: 2);
        game.Screenshot("duels/claimed", after: 2.5);
        Assert.Equal(("2.4k", "LVL 2"), (game.TextOf("bank_bolts"), game.TextOf("player_level")));

        game.WaitFor("History");
        game.Screenshot("duels/list-history");
        game.Tap("Won");
        game.Screenshot("duels/result-won");
        Assert.Equal(["45", "40", "900 30"], Texts(game, "player_score", "opponent_score", "left_prizes"));
    }

    /// <summary>
    /// C1 is the one card played and scores 20, so 21 loses and 20 draws. In the stopped case the
    /// opponent has 0, yet the duel is lost because the player's time runs out. The bolts are what
    /// comes back after the fee of 500: a draw ends at 1500 + 450 = 1950, a refund at 2000.
    /// </summary>
    [Theory]
    [InlineData("lost", "ready", 21, "You lost", 0, "30")]
    [InlineData("drawn", "ready", 20, "It’s a draw", 450, "30")]
    [InlineData("refunded", "nobody", 0, "Refunded", 500, "0")]
    [InlineData("stopped", "ready", 0, "You lost", 0, "30")]
    public void Each_outcome_pays_its_due_once_also_across_a_restart(
        string outcome, string opponent, int opponentScore, string title, int bolts, string xp)
    {
        using var game = Launch(opponent, opponentScore);
        game.EnterDuel();
        game.TapCard("C1");
        // Restarting in the middle of the duel shows that the card already played and the fee
        // already paid carry over into the resumed round.
        game.Restart();
        game.Tap("Yes");
        game.WaitForDeal();
        if (outcome == "stopped")
        {
            game.SkipTime(TimeSpan.FromMinutes(10));
            game.Tap("Okay");
        }
        else
        {
            game.FinishRound();
            game.Screenshot($"duels/{outcome}-saved", after: 2);
            game.SkipTime(TimeSpan.FromMinutes(13));
        }

        game.Tap("Show results");
        game.Screenshot("duels/" + outcome, after: 3.3);
        Assert.Equal(title, game.TextOf("duel_title"));
        game.Tap("Claim prizes");
        game.Wait(1);
        game.Tap("Skip");
        game.WaitFor("History");

        // Balances and history are read after a second restart, so a prize that was lost or paid
        // again would show up here. Assert.Single also fails if the one duel is listed twice.
        game.Restart();
        game.OpenDuels();
        game.Tap(Assert.Single(game.All<DuelMatchCell>()));
        game.Screenshot("duels/result-" + outcome);
        Assert.Equal((1500 + bolts, xp), (game.Balances.Bolts, game.Balances.Xp));
    }

    [Fact]
    public void Unclaimed_duels_are_counted_on_home_and_paid_together_by_the_wizard()
    {
        using var game = Launch("ready", 0);
        // One move beats the opponent's 5, no move loses to it, and without an opponent the fee
        // comes back. That gives one win, one loss and one refund.
        PlayElsewhere(game, "ready", opponentScore: 5, "move C1 F1");
        PlayElsewhere(game, "ready", opponentScore: 5);
        PlayElsewhere(game, "nobody", opponentScore: 0);
        game.Relaunch(after: TimeSpan.FromHours(1));
        game.WaitForDeal();

        game.OpenHome();
        game.ScrollTo("duels_card");
        game.Screenshot("duels/home-card");
        Assert.Equal("3 duels finished", game.TextOf("duels_ribbon"));
        game.Tap("duels_card");
        game.Screenshot("duels/wizard-results");
        // The last duel played comes first. The pattern skips the text between the results but
        // holds their order and the end of the list.
        Assert.Matches("No opponent Refunded 500 .* Lost 30 .* Won 900 30$", game.TextOf("unclaimed_duels"));
        game.Tap("Continue");
        game.Screenshot("duels/wizard-claim");
        // The sums of the three duels: 900 + 0 + 500 is 1400 bolts, and 30 + 30 + 0 is 60 XP.
        Assert.Equal(("1.4k", "60"), (game.TextOf("prize_bolts"), game.TextOf("prize_xp")));

        // The second click of a double click must neither claim again nor hit the unseen skip button.
        var claim = game.Find("Claim prizes").ScreenPosition;
        game.TapAt(claim);
        game.TapAt(claim);
        game.Screenshot("duels/wizard-claiming", after: 2.2);
        Assert.True(game.Has("bank_bolts"));
        game.WaitUntil(() => !game.Sdk.Services.WizardController.IsOpen);

        // Three fees take 2000 down to 500, and a single payment of 1400 brings it to 1900. A
        // second claim would raise it further.
        Assert.Equal((1900, "60"), (game.Balances.Bolts, game.Balances.Xp));
        Assert.Equal(3, game.All<DuelMatchCell>().Count());
        game.Back();
        game.Wait(1);
        Assert.False(game.Has("duels_ribbon"));
    }

    [Fact]
    public void A_tier_that_is_too_dear_leads_to_the_free_bolts_and_back()
    {
        using var game = Launch("ready", 0);
        // tier2 costs 2500, more than the 2000 the player holds, so paying leads to the store
        // offer instead of the table.
        OpenStartPanel(game, "tier2");
        game.Tap("pay_and_play");
        game.WaitFor("Free bolts are waiting");
        game.Screenshot("duels/out-of-bolts");
        game.Tap("Go to the store");
        game.Tap("Claim");
        game.WaitUntil(() => game.Balances.Bolts >= 2500);
        // Keeps the balance as the store left it, so the last check measures the fee alone and
        // doesn't depend on the size of the gift.
        var held = game.Balances.Bolts;
        game.Back();

        game.Tap("pay_and_play");

        WaitForTable(game);
        Assert.Equal(held - 2500, game.Balances.Bolts);
    }

    [Fact]
    public void The_back_key_neither_leaves_the_hub_over_a_paid_duel_nor_brings_it_back_after_a_claim()
    {
        using var game = Launch("ready", 0);
        OpenStartPanel(game, "tier1");
        game.Tap("pay_and_play");
        game.Wait(1);
        // Pressed a second after paying, while the duel is still being set up. The table must come
        // up all the same.
        game.Back();
        WaitForTable(game);

        game.PlayToWin();
        game.Tap("Okay");
        game.Tap("Show results");
        game.Tap("Claim prizes");
        game.Wait(1);
        game.Back();
        // Long enough for whatever the claim still has under way to run out, so a panel that comes
        // back late is caught too.
        game.Wait(7);

        Assert.Empty(game.All<DuelsPanel>());
        // 2000 less the fee of 500, plus the prize of 900.
        Assert.Equal((2400, 364), (game.Balances.Bolts, game.Sdk.Tickets));
    }

    [Fact]
    public void A_popup_of_the_round_before_does_not_stay_over_a_paid_duel()
    {
        using var game = Launch("ready", 0);
        // Leaves the won round's popup open on purpose. Its Okay button must be gone once the duel
        // is on the table.
        game.PlayToWin();
        game.OpenHome();
        game.TapEach("duels_card", "New duel", "tier1", "pay_and_play");
        WaitForTable(game);

        Assert.False(game.Has("Okay"));
        game.TapCard("C1");
    }

    /// <summary>
    /// 499 is one bolt short of the cheapest fee, so nothing is offered. With a million bolts only
    /// the level and the cap are left to hold the offer back: no XP gives 2.5k, and a million XP
    /// gives 50k.
    /// </summary>
    [Theory]
    [InlineData(499, 0, null)]
    [InlineData(1_000_000, 0, "2.5k")]
    [InlineData(1_000_000, 1_000_000, "50k")]
    public void The_duel_on_offer_is_the_dearest_that_bolts_level_and_the_cap_allow(int bolts, int xp, string? entryFee)
    {
        using var game = GameDriver.Launch();
        // Empties the starting balance, so that the player holds exactly the bolts of the case.
        game.Server<Bank>().Debit(game.UserId, bolts: 2000);
        game.Server<Bank>().Credit(game.UserId, bolts: bolts, xp: xp);
        game.Wait(0.5);

        Assert.Equal(entryFee, game.Sdk.BettingService.CurrentAutoDuelMetadata.Value?.EntryFee);
    }

    [Fact]
    public void A_duel_that_the_busy_game_does_not_begin_returns_the_play_button()
    {
        using var game = Launch("ready", 0);
        OpenStartPanel(game, "tier1");
        // The slow answer keeps the standard round's start under way while both the button and the
        // automatic start ask for a duel.
        game.Fault("/user/start-round", new { latencyMs = 900 });
        Rodovazud.Model.SolitaireApp.Instance.GameRunner.StartNewRound();

        game.Tap("pay_and_play");
        game.Await(game.Sdk.BettingService.AutoStartDuelRound());
        game.Wait(4);
        // Neither request may cost bolts or count as a duel. The wait before this outlasts the
        // delay of 900 ms, so a late start would be seen.
        Assert.Equal((2000, 0), (game.Balances.Bolts, DuelsPlayed()));
        Assert.Empty(game.Events("auto_duel_start"));

        // The same button has to work again without reopening the panel, and this time the fee and
        // the count change once each.
        game.Tap("pay_and_play");
        WaitForTable(game);
        Assert.Equal((1500, 1), (game.Balances.Bolts, DuelsPlayed()));

        int DuelsPlayed() => game.Sdk.Core.LiveOpsService.DataTracking.GameplayData<int>(IDataTracking.GameplayDataProperty.DuelsPlayed);
    }

    [Fact]
    public void A_failed_claim_closes_the_panel_and_leaves_the_duel_to_claim()
    {
        using var game = Launch("ready", 0);
        game.EnterDuel();
        game.FinishRound();
        // Set only after the round is handed in, so the duel itself is complete and just the claim
        // fails.
        game.Fault("/duels/claim-rewards", new { status = 500 });
        game.Allow("Status code: 500");

        game.Tap("Show results");
        game.Tap("Claim prizes");

        game.WaitFor("Active duels");
        // The results are still on offer in the list, so the player can claim again.
        game.Find("Results");
    }

    [Fact]
    public void Live_ops_hear_of_a_claimed_loss_and_can_retire_a_tier_after_some_duels()
    {
        // The opponent's 50 is there to make the duel a loss. The threshold of 1 withdraws tier1
        // once one duel has been played, so the first duel can still use it.
        using var game = GameDriver.LaunchSignedInAtTable("""
            {
              "duels": { "opponent": "ready", "opponentScore": 50 },
              "liveOps": { "campaigns": true, "documents": {
                "first-duel": { "enabled": false },
                "has-scored": { "minimumPointsScored": 0 },
                "game": { "@allowDuelTiers": [{ "kind": "AllowDuelTier", "tierId": "tier1", "allow": false, "duelCountThreshold": 1 }] } } }
            }
            """);
        // Leaves 500 bolts, exactly one fee. The lost duel pays none, so the player ends with 0
        // when the out-of-charge offer is due.
        game.Server<Bank>().Debit(game.UserId, bolts: 1500);
        game.EnterDuel();
        game.FinishRound();
        game.WaitFor("Starter pack");
        game.Back();
        game.Tap("Show results");
        game.Tap("Claim prizes");

        game.WaitFor("Out of charge?");
        game.Back();
        game.Tap("New duel");

        // Finding tier2 first proves that the list is drawn, so the missing tier1 isn't just a
        // panel that has yet to fill.
        game.Find("tier2");
        Assert.False(game.Has("tier1"));
    }

    [Fact]
    public void The_history_grows_ten_duels_at_a_time()
    {
        using var game = Launch("ready", 0);
        // ToList plays all twelve duels here, before the claim. Without it the query would run
        // only when the ids are read.
        var duelIds = Enumerable.Range(0, 12).Select(_ => PlayElsewhere(game, "ready", opponentScore: 5, "move C1 F1")).ToList();
        game.Await(game.Sdk.BettingService.ClaimDuelRewards(duelIds));
        game.Wait(1.1);

        game.OpenDuels();
        Assert.Equal("Ahead of 25% of all players", game.TextOf("rank"));
        Assert.Equal(10, game.All<DuelMatchCell>().Count());
        game.Tap("Show more");

        // The second page holds the remaining two, and the button stays in place but can't be
        // used.
        Assert.Equal(12, game.All<DuelMatchCell>().Count());
        Assert.False(game.Find("Show more").IsInteractable);
    }

    [Fact]
    public void The_rank_is_read_the_same_where_the_decimal_mark_is_a_comma()
    {
        using var game = Launch("ready", 0);
        game.Cloud.DefaultDatabase.Set("xpLeaderboard", TestJson.ToNode(new { p10 = 100, p90 = 1000 }));
        // 150.5 lies between the 100 of p10 and the 1000 of p90, hence 10%. A reading that dropped
        // the point would give 1505 and land above p90.
        game.Cloud.EconomyDatabase.Set(Bank.PathOf(game.UserId) + "/xp", "150.5");
        using var culture = new DecimalComma();

        game.OpenDuels();

        Assert.Equal("Ahead of 10% of all players", game.TextOf("rank"));
    }

    /// <summary>
    /// The parameter names become the property names of the settings object, so renaming them
    /// changes the keys the game is launched with.
    /// </summary>
    private static GameDriver Launch(string opponent, int opponentScore) =>
        GameDriver.LaunchSignedInAtTable(new { duels = new { opponent, opponentScore } });

    private static string[] Texts(GameDriver game, params string[] names) => Array.ConvertAll(names, game.TextOf);

    private static void OpenStartPanel(GameDriver game, string tier)
    {
        game.OpenDuels();
        game.Tap("New duel");
        game.Tap(tier);
    }

    private static void WaitForTable(GameDriver game)
    {
        // The cards may be dealt while a duel panel still covers them, so the panels must be gone
        // before the deal is awaited.
        game.WaitUntil(() => !game.All<DuelStartPanel>().Any() && !game.All<DuelTiersPanel>().Any() && !game.All<DuelsPanel>().Any());
        game.WaitForDeal();
    }

    /// <summary>Enters a duel and hands in these moves without the table, as another device would.</summary>
    private static string PlayElsewhere(GameDriver game, string opponent, int opponentScore, params string[] moves)
    {
        // Sets the opponent anew for each call, which lets one test mix outcomes.
        game.Configure(new { duels = new { opponent, opponentScore } });
        // Adds just what is missing for the fee of 500. From 2000 bolts the first four duels need
        // nothing, and each later one gets 500.
        game.Server<Bank>().Credit(game.UserId, bolts: Math.Max(0, 500 - game.Balances.Bolts));
        game.SkipTime(TimeSpan.FromSeconds(10));
        var round = game.Await(game.Sdk.BettingService.StartDuelRound("tier1"));
        game.Await(game.Sdk.BettingService.FinishDuelRound(round.RoundId, moves, new Dictionary<string, object>()));
        // The duel's id is what a claim takes, while the round's id serves only to hand in the
        // moves.
        return round.DuelId;
    }
}
