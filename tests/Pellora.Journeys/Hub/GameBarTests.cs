/*
 * Checks the bar above the table against balances and clocks that the tests set. Prizes, tickets
 * and currency are added on the server side and then read from the pills. For a league attempt and
 * a duel, the test enters through the panels and watches the countdown as time passes.
 */
using Pellora.LocalServices.Economy;
using Pellora.LocalServices.Prizes;

namespace Pellora.Journeys;

/// <summary>The bar above the table, in a standard round, a league attempt and a duel.</summary>
public sealed class GameBarTests
{
    [Fact]
    public void The_currency_pills_lead_to_the_store_only_after_signing_in()
    {
        using var game = GameDriver.Launch();
        game.Tap("cube_pill");
        game.WaitFor("Sign in with Google");
        game.Back();
        // The tap led to the sign-in instead, so no opening of the store may be logged.
        Assert.Empty(game.Events("open_shop"));

        game.LinkAccount();
        game.Tap("bolt_pill");
        game.Find<StorePanel>();
        Assert.Equal(["location_in_app=home_header_bolts_pill"], game.Events("open_shop"));
    }

    [Fact]
    public void The_bar_follows_the_balances_and_has_room_for_large_ones()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.WaitForDeal();
        game.WinPrize(123_456);
        game.Server<DrawServer>().AddTickets(game.UserId, 987_654);
        game.Server<Bank>().Credit(game.UserId, bolts: 1_230_000, cubes: 45_000);
        game.Screenshot("hub/bar-large-balances");
        // Cubes show 20 more than was credited, because the player starts with 20.
        Assert.Equal(("123,456", "987,654", "45,020"), (game.TextOf("sats_pill"), game.TextOf("ticket_pill"), game.TextOf("cube_pill")));

        game.WinPrize(12_000_000);
        game.Server<DrawServer>().AddTickets(game.UserId, 88_000_000);
        game.Server<Bank>().Credit(game.UserId, cubes: 4_500_000);
        game.OpenHome();
        game.Screenshot("hub/bar-huge-balances");
        // The second credit adds to the first: 987,654 + 88,000,000.
        Assert.Equal("88,987,654", game.TextOf("ticket_pill"));
    }

    [Fact]
    public void A_league_attempt_counts_down_to_the_leagues_end_and_stops_there()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.AssignLeague();
        game.WaitForDeal();
        game.Tap("league");
        game.WaitForNextDeal(() => game.Tap("Start"));
        game.Screenshot("hub/league-bar");
        Assert.False(game.Has("menu"));
        Assert.StartsWith("League ends in 13h", game.TextOf("league_countdown"));

        // The countdown reads 13 hours and some minutes, so 14 hours carry it past the end, where
        // it must show a closing text and no negative time.
        game.SkipTime(TimeSpan.FromHours(14));
        game.Wait(1.1);
        Assert.Equal("The league has ended", game.TextOf("league_countdown"));
    }

    [Fact]
    public void Starting_a_duel_closes_the_hub_and_puts_both_avatars_on_the_bar()
    {
        using var game = GameDriver.LaunchSignedIn(new { duels = new { opponent = "ready" } });
        game.GiveAvatar();
        game.OpenHome();
        game.TapEach("duels_card", "New duel", "tier1", "pay_and_play");
        var bar = game.Find<GameBar>();
        game.Screenshot("hub/duel-bar", after: 3);
        Assert.Null(game.Hub.TopPanel);
        // Counts only portraits that have an avatar, since a renderer may be present while its
        // avatar is still null.
        Assert.Equal(2, bar.Descendants().OfType<AvatarBodyRenderer>().Count(portrait => portrait.Avatar != null));

        var before = game.TextOf("duel_countdown");
        game.Wait(2);
        Assert.NotEqual(before, game.TextOf("duel_countdown"));
        game.Tap("duel_info");
        game.Find<DuelInfoPanel>();
    }
}
