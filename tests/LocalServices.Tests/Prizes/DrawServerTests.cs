/*
 * Checks the daily prize draw through PrizesApp: tickets, the growing jackpot, the payout at the
 * end, boosts and the live query for rewards. EventId and EventFigure follow the draw that is
 * published at the moment, so a test that moves past the end must note the old values first. Tests
 * that set rivals to 0 leave the player alone in the draw, which makes the outcome certain, while
 * the others play against the default rivals.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Tests;

public sealed class DrawServerTests
{
    [Fact]
    public void Tickets_add_up_and_a_player_counts_once()
    {
        using var app = new PrizesApp(new { draw = new { rivals = 0 } });

        // Each call returns the running total, so adding 0 only reads it. The calls run while
        // Assert.Equal walks the list, and thus before the figures below are read.
        Assert.Equal([0, 40, 40, 65], new[] { 0, 40, 0, 25 }.Select(tickets => app.Draw.AddTickets(app.UserId, tickets)));

        Assert.Equal((65, 1), (app.EventFigure("stats/scoreSum"), app.EventFigure("stats/players")));
    }

    [Fact]
    public void A_draw_that_ended_while_the_game_was_closed_pays_its_announced_prize_once()
    {
        using var app = new PrizesApp(new { draw = new { rivals = 0 } });
        // These belong to the first draw and must be read now, since the event has changed by the
        // time the player returns.
        var (first, top, end) = (app.EventId, app.EventFigure("prizes/0/prize"), app.EventFigure("schedule/end"));
        app.Draw.AddTickets(app.UserId, 1);

        app.ReturnAfter(TimeSpan.FromDays(400));
        // The second return would show a prize that was paid again as a second reward.
        app.ReturnAfter(TimeSpan.FromDays(1));

        var reward = Assert.Single(app.Rewards);
        // The reward is dated to the end of its draw and not to the player's return 400 days
        // later.
        Assert.Equal((top, Reward.Available, end), (reward.Payout.User, reward.Status, reward.CreatedAt.UnixMilliseconds));
        // The player's total is 0 here because tickets do not carry over from the old draw.
        Assert.Equal(0, app.Draw.AddTickets(app.UserId, 0));
        Assert.False(app.Cloud.DefaultDatabase.Exists($"events/{first}"));
    }

    [Fact]
    public void The_jackpot_grows_to_the_announced_prize_and_the_next_draw_is_published_only_once_it_has_begun()
    {
        using var app = new PrizesApp();
        var (first, end) = (app.EventId, DateTimeOffset.FromUnixTimeMilliseconds(app.EventFigure("schedule/end")));
        Assert.InRange(app.EventFigure("draw/jackpots/0/amount"), 6000, app.EventFigure("prizes/0/prize") - 1);

        // Setting the clock directly meets the end to the millisecond. At that moment the old draw
        // is still published, with its jackpot at the full prize; the next one appears only a few
        // milliseconds later.
        app.Time.Now = end;
        app.Cloud.CatchUp();
        Assert.Equal(first, app.EventId);
        Assert.Equal(app.EventFigure("prizes/0/prize"), app.EventFigure("draw/jackpots/0/amount"));
        Assert.Equal(320, app.EventFigure("stats/players"));

        app.SkipTime(TimeSpan.FromMilliseconds(20));
        // The new draw starts exactly where the old one ended, whatever moment it was published
        // at.
        Assert.Equal(end.ToUnixTimeMilliseconds(), app.EventFigure("schedule/start"));
        app.SkipTime(TimeSpan.FromHours(20));
        Assert.Distinct(app.Draw.BoostsOf(app.EventId).All().Select(boost => boost.Fields.CreatedAt));
    }

    [Fact]
    public void A_regular_player_wins_on_some_days_but_not_on_all()
    {
        using var app = new PrizesApp();

        for (var day = 0; day < 40; day++)
        {
            app.Draw.AddTickets(app.UserId, 800);
            app.SkipTime(TimeSpan.FromDays(1));
        }

        // The range is wide because the wins are left to chance. It rules out a player who hardly
        // ever wins as well as one who wins nearly each of the 40 days.
        Assert.InRange(app.Rewards.Count, 10, 32);
    }

    [Fact]
    public void Only_its_owner_can_put_a_name_on_a_boost()
    {
        using var app = new PrizesApp();
        var boosts = app.Draw.BoostsOf(app.EventId);
        // The boost starts anonymous and without a name. The name must come from the owner's
        // profile once the owner lifts the anonymity.
        boosts.Put("mine", new Boost(null, true, 21, "iap", "legend", default), app.UserId);
        app.Cloud.DefaultDatabase.Set($"users/{app.UserId}/profile/zarvoId", "quietotter");
        var url = $"{Hosts.Backend}/event/v0/event/{app.EventId}/boost/mine/anonymous";

        Assert.Equal(200, app.Post(url, new { anonymous = false }).HttpStatus);
        app.SignInAsNewUser();
        Assert.Equal(404, app.Post(url, new { anonymous = true }).HttpStatus);

        // The other user's request for anonymity was refused, so the name that the owner had put
        // there still stands.
        Assert.True(boosts.Find("mine") is { Anonymous: false, ZarvoId: "quietotter" });
    }

    [Fact]
    public void A_live_query_delivers_later_only_what_changed_and_only_the_users_own_rewards()
    {
        using var app = new PrizesApp();
        // This reward fits both conditions of the query below but belongs to the first user, so
        // the new user must not get it.
        app.Grant(1);
        app.SignInAsNewUser();
        var results = new List<int>();
        var query = new DocumentQuery("rewards").WhereEqual("prize.gameId", app.GameId).WhereEqual("payout.user", 1L);

        using var listener = app.Documents.Listen(query, result => results.Add(result.Count));
        // Nothing may be delivered from within Listen itself; the first result comes in a later
        // frame.
        Assert.Empty(results);
        // The grants of 2 do not match payout.user 1. The first result is therefore empty, the
        // second grant brings no news, and only the grant of 1 raises the count.
        foreach (var sats in new[] { 2, 2, 1 })
        {
            app.Grant(sats);
            app.Frames(3);
        }

        Assert.Equal([0, 1], results);
    }
}
