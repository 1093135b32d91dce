/*
 * Plays duels in a running game against a local cloud whose opponent and score are set by
 * configuration, and checks bolts, XP and the panels on the way. A duel goes from OpenDuels over
 * the tier and payment to WaitForTable, then through FinishRound to the results and the claim;
 * EnterDuel bundles the first half. PlayElsewhere skips the table and calls the betting service
 * directly. Players start with 2000 bolts, so the expected sums follow from that, the fees and the
 * prizes.
 */
using System.Globalization;
using Pellora.LocalServices.Economy;

namespace Pellora.Journeys;

/// <summary>Duels from the home card to the claimed prize. The cheapest tier costs 500 bolts, and pays 900 and 30 XP.</summary>
public sealed class DuelTests
{
    [Fact]
    public void A_duel_is_paid_played_awaited_revealed_claimed_and_remembered()
    {
        using var game = Launch(opponent: "playing", opponentScore: 40);
        game.GiveAvatar();
        // With the 30 XP of the prize this makes 115, which shows as level 2 after the claim.
        game.Cloud.Get<Bank>().Credit(game.UserId, xp: 85);
        game.OpenHome();
        game.Tap("duels_card");
        game.Screenshot("duels/onboarding");
        game.Tap("New duel");
        game.Screenshot("duels/tiers");
        game.Tap("tier3");
        // The last tier tapped counts: the balance falls by 500, the fee of tier1, and not by that
        // of tier3.
        game.Tap("tier1");
        game.Screenshot("duels/start");

        game.Tap("pay_and_play");
        game.Screenshot("duels/matching", after: 2.5);
        Assert.Equal(KelvoStrings.Get("duel_start.tip0"), game.TextOf("duel_tip"));
        // Kept because the name is looked for again on the info panel and in the waiting message.
        var opponent = game.TextOf("opponent_name");
        WaitForTable(game);
        Assert.Equal(1500, BankOf(game).Bolts);
        Assert.StartsWith("9m", game.TextOf("duel_countdown"));

        game.TapCard("C1", "D1");
        game.Tap("duel_info");
        game.Screenshot("duels/info");
        Assert.Equal([game.PlayerName, "45", opponent], Texts(game, "player_name", "player_score", "opponent_name"));
        game.Back();

        FinishRound(game);
        game.WaitFor($"{opponent} is still playing.");
        game.Screenshot("duels/waiting", after: 2);
        Assert.Equal("45", game.TextOf("player_score"));
        game.Tap("Okay");
        game.Screenshot("duels/list-active");
        // Lets the opponent, who was still playing, finish, so that the result can be opened.
        game.SkipTime(TimeSpan.FromMinutes(5));
        game.WaitFor("Results");
        game.Screenshot("duels/list-claimable");
        game.Tap("Results");
        game.Screenshot("duels/finished");

        game.Tap("Show results");
        game.Screenshot("duels/revealing", after: 2.2);
        game.Screenshot("duels/won", after: 1.2);
        Assert.Equal(["You won!", "40", "900", "1.5k"], Texts(game, "duel_title", "opponent_score", "prize_bolts", "bank_bolts"));
        game.Tap("Claim prizes");
        game.Screenshot("duels/claiming", after: 2);
        game.Screenshot("duels/claimed", after: 2.5);
        // 2000 less the fee of 500 plus the prize of 900 gives 2400 bolts.
        Assert.Equal(("2.4k", "LVL 2"), (game.TextOf("bank_bolts"), game.TextOf("player_level")));

        game.WaitFor("History");
        game.Screenshot("duels/list-history");
        game.Tap("Won");
        game.Screenshot("duels/result-won");
        Assert.Equal(["45", "40", "900 30"], Texts(game, "player_score", "opponent_score", "left_prizes"));
    }

    /// <summary>
    /// The card C1 is worth 20 points, so an opponent with 21 wins and one with 20 draws. A player
    /// who lets the time run out loses even against 0. A draw returns 450 of the 500 bolts, and
    /// only a refund gives no XP.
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
        EnterDuel(game);
        game.TapCard("C1");
        // Restarts in the middle of the round. The 20 points must survive it, or the draw against
        // 20 could not come about.
        game.Restart();
        game.Tap("Yes");
        game.WaitForDeal();
        if (outcome == "stopped")
        {
            // The round lasts ten minutes, so this runs out its clock without handing anything in.
            game.SkipTime(TimeSpan.FromMinutes(10));
            game.Tap("Okay");
        }
        else
        {
            FinishRound(game);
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

        // The second restart comes after the claim and shows that the prize was stored and is not
        // paid again.
        game.Restart();
        OpenDuels(game);
        game.Tap(Assert.Single(game.All<DuelMatchCell>()));
        game.Screenshot("duels/result-" + outcome);
        Assert.Equal((1500 + bolts, xp), (BankOf(game).Bolts, BankOf(game).Xp));
    }

    [Fact]
    public void Unclaimed_duels_are_counted_on_home_and_paid_together_by_the_wizard()
    {
        using var game = Launch("ready", 0);
        // The moves score more than 5 and win; the next duel has no moves and loses, and the third
        // finds no opponent. The wizard lists them newest first.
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
        Assert.Matches("No opponent Refunded 500 .* Lost 30 .* Won 900 30$", game.TextOf("unclaimed_duels"));
        game.Tap("Continue");
        game.Screenshot("duels/wizard-claim");
        // The refund of 500 and the prize of 900 make 1400 bolts; the loss and the win bring 30 XP
        // each.
        Assert.Equal(("1.4k", "60"), (game.TextOf("prize_bolts"), game.TextOf("prize_xp")));

        // The second click of a double click must neither claim again nor hit the unseen skip button.
        var claim = game.Find("Claim prizes").ScreenPosition;
        game.TapAt(claim);
        game.TapAt(claim);
        game.Screenshot("duels/wizard-claiming", after: 2.2);
        Assert.True(game.Has("bank_bolts"));
        game.WaitUntil(() => !game.Sdk.Services.WizardController.IsOpen);

        // Three fees leave 500 of the 2000 bolts, and the claim adds 1400 just once.
        Assert.Equal((1900, "60"), (BankOf(game).Bolts, BankOf(game).Xp));
        Assert.Equal(3, game.All<DuelMatchCell>().Count());
        game.Back();
        game.Wait(1);
        Assert.False(game.Has("duels_ribbon"));
    }

    [Fact]
    public void A_tier_that_is_too_dear_leads_to_the_free_bolts_and_back()
    {
        using var game = Launch("ready", 0);
        OpenStartPanel(game, "tier2");
        game.Tap("pay_and_play");
        game.WaitFor("Free bolts are waiting");
        game.Screenshot("duels/out-of-bolts");
        game.Tap("Go to the store");
        game.Tap("Claim");
        game.WaitUntil(() => BankOf(game).Bolts >= 2500);
        // Read after the gift has arrived, since its size does not matter here, only that the fee
        // of 2500 is taken from it.
        var held = BankOf(game).Bolts;
        game.Back();

        // Back must have returned to the start panel with tier2 still chosen, as no tier is tapped
        // again.
        game.Tap("pay_and_play");

        WaitForTable(game);
        Assert.Equal(held - 2500, BankOf(game).Bolts);
    }

    [Fact]
    public void The_back_key_neither_leaves_the_hub_over_a_paid_duel_nor_brings_it_back_after_a_claim()
    {
        using var game = Launch("ready", 0);
        OpenStartPanel(game, "tier1");
        game.Tap("pay_and_play");
        game.Wait(1);
        // Pressed while the paid duel is being matched; the table must still open afterwards.
        game.Back();
        WaitForTable(game);

        game.PlayToWin();
        game.Tap("Okay");
        game.Tap("Show results");
        game.Tap("Claim prizes");
        game.Wait(1);
        game.Back();
        // Long enough for a panel that wrongly returns after the claim to show up before the
        // check.
        game.Wait(7);

        Assert.Empty(game.All<DuelsPanel>());
        Assert.Equal((2400, 364), (BankOf(game).Bolts, game.Sdk.Tickets));
    }

    [Fact]
    public void A_popup_of_the_round_before_does_not_stay_over_a_paid_duel()
    {
        using var game = Launch("ready", 0);
        game.PlayToWin();
        // The message of the won round is left open on purpose, so that it could still lie over
        // the duel.
        game.OpenHome();
        game.Tap("duels_card");
        game.Tap("New duel");
        game.Tap("tier1");
        game.Tap("pay_and_play");
        WaitForTable(game);

        Assert.False(game.Has("Okay"));
        game.TapCard("C1");
    }

    /// <summary>
    /// With 499 bolts the player is one short of the cheapest fee, so nothing is offered. A million
    /// bolts without XP reach only the 2.5k tier, while a million XP as well raises the offer to
    /// 50k.
    /// </summary>
    [Theory]
    [InlineData(499, 0, null)]
    [InlineData(1_000_000, 0, "2.5k")]
    [InlineData(1_000_000, 1_000_000, "50k")]
    public void The_duel_on_offer_is_the_dearest_that_bolts_level_and_the_cap_allow(int bolts, int xp, string? entryFee)
    {
        using var game = GameDriver.Launch();
        // Takes the 2000 bolts from the start, so the credit below alone sets the balance.
        game.Cloud.Get<Bank>().Debit(game.UserId, bolts: 2000);
        game.Cloud.Get<Bank>().Credit(game.UserId, bolts: bolts, xp: xp);
        game.Wait(0.5);

        Assert.Equal(entryFee, game.Sdk.BettingService.CurrentAutoDuelMetadata.Value?.EntryFee);
    }

    [Fact]
    public void A_duel_that_the_busy_game_does_not_begin_returns_the_play_button()
    {
        using var game = Launch("ready", 0);
        OpenStartPanel(game, "tier1");
        game.Configure("""{ "paths": { "/user/start-round": { "latencyMs": 900 } } }""");
        // The slowed request keeps the game busy with an ordinary round, so neither the button nor
        // the automatic start can begin a duel. No fee may be taken and no duel counted.
        Rodovazud.Model.SolitaireApp.Instance.GameRunner.StartNewRound();

        game.Tap("pay_and_play");
        game.Await(game.Sdk.BettingService.AutoStartDuelRound());
        game.Wait(4);
        Assert.Equal((2000, 0), (BankOf(game).Bolts, DuelsPlayed()));
        Assert.Empty(game.Events("auto_duel_start"));

        game.Tap("pay_and_play");
        WaitForTable(game);
        Assert.Equal((1500, 1), (BankOf(game).Bolts, DuelsPlayed()));

        int DuelsPlayed() => game.Sdk.Core.LiveOpsService.DataTracking.GameplayData<int>(IDataTracking.GameplayDataProperty.DuelsPlayed);
    }

    [Fact]
    public void A_failed_claim_closes_the_panel_and_leaves_the_duel_to_claim()
    {
        using var game = Launch("ready", 0);
        EnterDuel(game);
        FinishRound(game);
        game.Configure("""{ "paths": { "/duels/claim-rewards": { "status": 500 } } }""");
        // The error is provoked here, so the driver is told to expect its message.
        game.Allow("Status code: 500");

        game.Tap("Show results");
        game.Tap("Claim prizes");

        game.WaitFor("Active duels");
        // The duel must still be offered for claiming after the failure.
        game.Find("Results");
    }

    [Fact]
    public void Live_ops_hear_of_a_claimed_loss_and_can_retire_a_tier_after_some_duels()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps, """
            {
              "duels": { "opponent": "ready", "opponentScore": 50 },
              "liveOps": { "campaigns": true, "documents": {
                "first-duel": { "enabled": false },
                "has-scored": { "minimumPointsScored": 0 },
                "game": { "@allowDuelTiers": [{ "kind": "AllowDuelTier", "tierId": "tier1", "allow": false, "duelCountThreshold": 1 }] } } }
            }
            """);
        game.LinkAccount();
        // Leaves exactly the 500 bolts for one tier1 duel. The loss against 50 points pays none
        // back, so the player ends with nothing.
        game.Cloud.Get<Bank>().Debit(game.UserId, bolts: 1500);
        EnterDuel(game);
        FinishRound(game);
        game.WaitFor("Starter pack");
        game.Back();
        game.Tap("Show results");
        game.Tap("Claim prizes");

        game.WaitFor("Out of charge?");
        game.Back();
        game.Tap("New duel");

        // Finding tier2 first shows that the tier list is open, so the absence of tier1 really
        // means that it was retired.
        game.Find("tier2");
        Assert.False(game.Has("tier1"));
    }

    [Fact]
    public void The_history_grows_ten_duels_at_a_time()
    {
        using var game = Launch("ready", 0);
        // ToList plays the twelve duels here and now, before the claim. At 30 XP each they bring
        // 360 XP.
        var duelIds = Enumerable.Range(0, 12).Select(_ => PlayElsewhere(game, "ready", opponentScore: 5, "move C1 F1")).ToList();
        game.Await(game.Sdk.BettingService.ClaimDuelRewards(duelIds));
        game.Wait(1.1);

        OpenDuels(game);
        Assert.Equal("Ahead of 25% of all players", game.TextOf("rank"));
        Assert.Equal(10, game.All<DuelMatchCell>().Count());
        game.Tap("Show more");

        Assert.Equal(12, game.All<DuelMatchCell>().Count());
        // The button stays after the last page but can no longer be pressed.
        Assert.False(game.Find("Show more").IsInteractable);
    }

    [Fact]
    public void The_rank_is_read_the_same_where_the_decimal_mark_is_a_comma()
    {
        using var game = Launch("ready", 0);
        game.Cloud.DefaultDatabase.Set("xpLeaderboard", new { p10 = 100, p90 = 1000 });
        // Lies between the marks 100 and 1000, so the player is ahead of 10%. If the point were
        // read as a group separator, 150.5 would become 1505 and pass the upper mark.
        game.Cloud.EconomyDatabase.Set(Bank.PathOf(game.UserId) + "/xp", "150.5");
        // The invariant culture is read-only, so a clone is changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;

        OpenDuels(game);

        Assert.Equal("Ahead of 10% of all players", game.TextOf("rank"));
    }

    private static GameDriver Launch(string opponent, int opponentScore)
    {
        // The parameter names become the keys of the configuration, so renaming a parameter would
        // change what the cloud reads. The same holds in PlayElsewhere.
        var game = GameDriver.LaunchWith(Deals.WonByTaps, new { duels = new { opponent, opponentScore } });
        game.LinkAccount();
        return game;
    }

    private static EsportsBankData BankOf(GameDriver game) => game.Sdk.EsportsService.EsportsBank.Value;

    private static string[] Texts(GameDriver game, params string[] names) => Array.ConvertAll(names, game.TextOf);

    private static void OpenDuels(GameDriver game)
    {
        game.WaitForDeal();
        game.Tap("duel");
        game.WaitFor("New duel");
        game.Wait(0.6);
    }

    private static void OpenStartPanel(GameDriver game, string tier)
    {
        OpenDuels(game);
        game.Tap("New duel");
        game.Tap(tier);
    }

    private static void EnterDuel(GameDriver game)
    {
        OpenStartPanel(game, "tier1");
        game.Tap("pay_and_play");
        WaitForTable(game);
    }

    private static void WaitForTable(GameDriver game)
    {
        // All three panels lie between paying and playing, and the cards can be tapped only when
        // none is left and the deal is done.
        game.WaitUntil(() => !game.All<DuelStartPanel>().Any() && !game.All<DuelTiersPanel>().Any() && !game.All<DuelsPanel>().Any());
        game.WaitForDeal();
    }

    private static void FinishRound(GameDriver game)
    {
        // The two names differ only in case: "finish" opens the question and "Finish" confirms it.
        game.Tap("finish");
        game.WaitFor("Finish this duel?");
        game.Tap("Finish");
    }

    /// <summary>Enters a duel and hands in these moves without the table, as another device would.</summary>
    private static string PlayElsewhere(GameDriver game, string opponent, int opponentScore, params string[] moves)
    {
        game.Configure(new { duels = new { opponent, opponentScore } });
        // Tops the balance up to one fee only when it is short. Of twelve duels in a row from 2000
        // bolts, the first four pay for themselves and each later one is given 500.
        game.Cloud.Get<Bank>().Credit(game.UserId, bolts: Math.Max(0, 500 - BankOf(game).Bolts));
        game.SkipTime(TimeSpan.FromSeconds(10));
        var round = game.Await(game.Sdk.BettingService.StartDuelRound("tier1"));
        game.Await(game.Sdk.BettingService.FinishDuelRound(round.RoundId, moves, new Dictionary<string, object>()));
        // The round's id hands in the moves, but claiming needs the id of the duel.
        return round.DuelId;
    }
}
