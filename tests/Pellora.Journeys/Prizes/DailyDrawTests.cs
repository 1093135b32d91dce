/*
 * Plays the daily draw through a running game: its panel, its terms, the end of a draw and the
 * history of prizes. Each test launches a game of its own, which is disposed when the test ends,
 * then taps through the screens and compares labels with values held by game.Sdk. Where a state
 * cannot be tapped into being, the test writes it to DrawServer, RewardLedger or the database.
 * SkipTime carries the clock past a draw's end or a prize's expiry, and a wait then lets the
 * result arrive before it is checked.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.Journeys;

/// <summary>From tickets to prizes: the draw's panel, its end and the list of what was won.</summary>
public sealed class DailyDrawTests
{
    private static readonly object NoJackpots = LocalSettings.Switches(new { hasJackpots = false });

    [Fact]
    public void A_rounds_tickets_show_on_home_and_the_draw_panel_leads_to_its_terms()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.PlayToWin();
        game.WaitUntil(() => game.Sdk.Tickets > 0);
        // Read before the restart, so the later checks show that home and the panel both carry the
        // count over from the earlier run.
        var tickets = game.Sdk.Tickets.Grouped();
        game.Restart();

        game.Tap("menu");
        game.ScrollTo("daily_draw_card");
        game.Screenshot("prizes/home-card");
        Assert.Equal(tickets, game.TextOf("draw_card_tickets"));
        game.Tap("daily_draw_card");
        game.Screenshot("prizes/draw");
        Assert.Equal(tickets, game.TextOf("your_tickets"));
        Assert.StartsWith("Draw in 13h", game.TextOf("draw_countdown"));
        Assert.NotEqual("0", game.TextOf("total_players"));
        game.ScrollTo("Jackpots");
        game.Screenshot("prizes/draw-rules-and-jackpots");
        game.ScrollTo("Discord");
        game.Screenshot("prizes/draw-help");

        game.Tap("View full rules");
        game.WaitFor("closes on 15 March 2030");
        game.Screenshot("prizes/terms");
    }

    [Fact]
    public void Terms_that_cannot_be_shown_give_their_address_and_good_ones_are_remembered()
    {
        using var game = GameDriver.Launch();
        game.Allow("Failed to get terms and conditions, status: 204");
        var (terms, eventId) = (game.Sdk.Services.TermsConditionsService, game.Server<DrawServer>().CurrentEventId);
        // Sets how the terms request is answered, asks for one event's terms and returns the text
        // as it stands 0.2 seconds later. A null status leaves the answer unharmed.
        string Refresh(string id, int? status)
        {
            game.Fault("terms", new { status });
            terms.RefreshTermsConditions(id);
            game.Wait(0.2);
            return terms.TermsText.Value;
        }

        game.WaitForDeal();
        // The question mark must arrive as %3F, or the rest of the id would be taken for a query
        // string.
        Assert.EndsWith("\n \n" + Hosts.Backend + "/event/v0/event/a%3Fb/terms", Refresh("a?b", status: 204));
        Assert.Contains("How to enter", Refresh(eventId, status: null));
        // The same id was read successfully one line up, so its remembered text must survive a
        // server that now answers 500.
        Assert.Contains("How to enter", Refresh(eventId, status: 500));

        game.ClearFaults();
        terms.RefreshTermsConditions("past");
        // Checked before any wait: asking for another event empties the text at once, so the terms
        // of the earlier event are not shown under the new one.
        Assert.Equal("", terms.TermsText.Value);
        game.Wait(0.2);
        Assert.EndsWith("\n \n" + Hosts.Backend + "/event/v0/event/past/terms", terms.TermsText.Value);
    }

    [Fact]
    public void Without_jackpots_the_panel_lists_fixed_prizes()
    {
        using var game = GameDriver.Launch(NoJackpots);

        game.Tap("ticket_pill");
        game.Screenshot("prizes/draw-fixed");
        game.ScrollTo("100 x");
        game.Screenshot("prizes/draw-fixed-prizes");

        Assert.False(game.Has("jackpot") || game.Has("Discord"));
        Assert.Equal(6, game.All<PrizeCell>().Count());
        Assert.Equal(game.Sdk.CloudTournament.TournamentData.Value.TotalPrizePool.Grouped(), game.TextOf("prize_pool"));
    }

    /// <summary>
    /// Each row names the node to spoil and a part of the error that must reach the fatal alert.
    /// The first three nodes belong to the running event, the last is the collection of rewards.
    /// </summary>
    [Theory]
    [InlineData("draw/jackpots", "Could not convert value to list")]
    [InlineData("draw/settings", "Could not convert object")]
    [InlineData("stats/scoreSum", "not in a correct format")]
    [InlineData("rewards", "Could not convert value to rawDictionary: payout")]
    public void Garbled_figures_end_in_the_fatal_alert(string node, string error)
    {
        using var game = GameDriver.Launch();
        game.Allow(error, "Could not get Timestamp");
        game.Tap("ticket_pill");
        var expiresAt = Timestamp.FromDateTime(App.Clock.UtcNow.AddDays(1));
        // Well formed but for payout, which is the number 5 where a dictionary is expected, so the
        // failure can be pinned on that field.
        var reward = new { game.UserId, prize = new { game.Sdk.GameId }, status = "available", type = "draw", payout = 5, expiresAt };

        if (node == "rewards")
            new LocalServices.DocumentCollection<System.Text.Json.Nodes.JsonObject>(game.Cloud, node).Put("bad", TestJson.ToNode(reward)!.AsObject(), game.UserId);
        else
            game.Cloud.DefaultDatabase.Set($"events/{game.Server<DrawServer>().CurrentEventId}/{node}", "many");

        game.WaitUntil(() => game.FatalError.Contains(error), seconds: 1);
    }

    [Fact]
    public void A_draw_ends_whether_or_not_the_game_is_open_and_a_win_waits_among_the_prizes()
    {
        // With no rivals the player's 40 tickets are the only ones in the draw, so the win awaited
        // below does not hang on chance.
        using var game = GameDriver.Launch(new { draw = new { lengthMinutes = 10, rivals = 0 } });
        game.Server<DrawServer>().AddTickets(game.UserId, 40);
        game.Tap("ticket_pill");
        game.WaitUntil(() => game.TextOf("your_tickets") == "40");

        game.SkipTime(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.Sdk.CloudPrizes.UnclaimedSats.Value > 0);
        // The next draw has already begun: tickets are back at zero, and its ten minutes have just
        // started to run, hence 9m.
        Assert.Equal(("0", "0"), (game.TextOf("your_tickets"), game.TextOf("total_tickets")));
        Assert.StartsWith("Draw in 9m", game.TextOf("draw_countdown"));

        game.Server<DrawServer>().AddTickets(game.UserId, 5);
        // The second draw ends while the game is closed. Its 5 tickets must be gone at the next
        // start and its prize listed beside the first, which makes two rows.
        game.Relaunch(after: TimeSpan.FromDays(2));
        game.WaitForGameScene();
        game.OpenPrizes();
        game.WaitFor("Expires in 5d");
        Assert.Equal((2, 0), (game.All<PrizeHistoryCell>().Count(), game.Sdk.Tickets));
    }

    [Fact]
    public void The_history_merges_claimed_and_expired_prizes_and_the_countdown_skips_those_that_ran_out()
    {
        // A prize can be claimed for 36 hours. The loop below skips two days after each win, so
        // the unclaimed 210 and 52 run out and join the claimed ones in the history.
        using var game = GameDriver.Launch(new { draw = new { claimMinutes = 36 * 60 } });
        game.OpenPrizes();
        game.Screenshot("prizes/prizes-empty");
        game.Sdk.CloudPrizes.UpdateHistoricalPrizes(fetchMore: false);
        // No wait comes before this check: while the first page is on its way the list must show
        // that it is loading, not that it is empty.
        Assert.Equal((true, false), (game.Has("prizes_loading"), game.Sees("Nothing won yet")));
        foreach (var (sats, isClaimed) in new[] { (50, true), (210, false), (500, true), (51, true), (52, false), (1, true), (53, true) })
        {
            game.WinPrize(sats);
            if (isClaimed)
                game.ClaimInBackground();
            game.SkipTime(TimeSpan.FromDays(2));
        }

        game.WinPrize(100);
        // Leaves the 100 with 12 of its 36 hours, while the 25 granted next starts with its full
        // time.
        game.SkipTime(TimeSpan.FromDays(1));
        game.Server<RewardLedger>().GrantReferral(game.UserId, 25);
        game.Sdk.CloudPrizes.UpdateHistoricalPrizes(fetchMore: false);
        game.Sdk.CloudPrizes.UpdateHistoricalPrizes(fetchMore: true);
        game.Screenshot("prizes/prizes", after: 1.2);
        Assert.Equal("125", game.TextOf("prizes_total"));
        // The two prizes still open come first, then the newest page of three from the history.
        // The fetchMore call made while that page was loading has added nothing.
        Assert.Equal("100 25 53 1 52", Amounts());

        // A fresh start overtakes the page that is on its way.
        game.Sdk.CloudPrizes.UpdateHistoricalPrizes(fetchMore: true);
        game.Sdk.CloudPrizes.UpdateHistoricalPrizes(fetchMore: false);
        var longest = 0;
        game.Sdk.CloudPrizes.HistoricalPrizes.Subscribe(rows => longest = Math.Max(longest, rows.Count));
        game.Wait(0.2);
        // A page holds three rows. Had the overtaken page been appended after all, the count would
        // have reached six.
        Assert.Equal(3, longest);

        game.Tap("Show more");
        game.Tap("Show more");
        game.Wait(0.2);
        // Two open prizes and seven past ones, loaded as three, three and one. With nothing left
        // to load, the button must be disabled.
        Assert.Equal("100 25 53 1 52 51 500 210 50", Amounts());
        Assert.False(game.Find("Show more").IsInteractable);

        // Thirteen hours outlast the 12 left to the 100 but not the 36 of the 25, which keeps just
        // under 23. The total and the countdown must both pass on to the 25.
        game.SkipTime(TimeSpan.FromHours(13));
        game.WaitUntil(() => game.TextOf("prizes_total") == "25");
        Assert.StartsWith("22h", game.Sdk.CloudPrizes.ExpiryTimeRemaining.Value);
        game.WinPrize(7);
        game.Wait(0.2);
        // The expired 100 now heads the history and pushes 52 off the first page, while the new 7
        // stands behind the older 25.
        Assert.Equal("25 7 100 53 1", Amounts());
        Assert.Equal<Fill?>(KelvoSwatch.Lighten80, game.All<PrizeHistoryCell>().ElementAt(2).Background);

        // Reads each row's last label and keeps the part before the first space, which is the
        // amount.
        string Amounts() => string.Join(
            ' ', game.All<PrizeHistoryCell>().Select(cell => cell.Descendants().OfType<Label>().Last().Text.Split(' ')[0]));
    }

    [Fact]
    public void Only_the_latest_event_id_counts_and_one_with_a_slash_is_no_draw()
    {
        using var game = GameDriver.Launch(NoJackpots);
        var database = game.Cloud.DefaultDatabase;
        var (path, running) = ($"prizeDraws/{game.Sdk.GameId}/0/id", game.Server<DrawServer>().CurrentEventId);

        // The first id's prizes are still being read when the second, which needs no reading, arrives.
        database.Set("events/twin", database.Get("events/" + running));
        // Writes the second id from within the notice of the first, which places the change in the
        // middle of the first one's handling.
        game.Sdk.CloudTournament.EventIdData.Filter(data => data.EventId == "twin").Subscribe(_ => database.Set(path, "twin/schedule"));
        database.Set(path, "twin");
        game.Wait(1);

        // After a second of waiting the id must still be empty: the late prizes of the first event
        // may not bring it back.
        Assert.Equal(("", false), (game.Sdk.CloudTournament.EventIdData.Value.EventId, game.Sdk.CloudTournament.IsValid.Value));
        game.Tap("ticket_pill");
        game.Screenshot("prizes/draw-none");
        Assert.Equal("Next draw soon", game.TextOf("draw_countdown"));
        Assert.False(game.Has("View full rules"));
    }
}
