/*
 * Checks the list of boosts behind the jackpot, the request that changes a boost's anonymity, and
 * the button that leads to a game's own store. The list is tested against the simulated server,
 * the request against a `ScriptedServer` that records what was sent, and the store through
 * `GameStore`, a plugin that only remembers being opened.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.Journeys;

/// <summary>The boosts of a draw's jackpot.</summary>
public sealed class BoostTests
{
    [Fact]
    public void Boosts_come_ten_at_a_time_and_a_new_one_starts_the_list_again()
    {
        using var game = GameDriver.Launch();
        game.Tap("ticket_pill");
        game.Tap("jackpot");
        game.Screenshot("prizes/boosts");
        Assert.Equal(10, game.All<BoostCell>().Count());
        Assert.False(game.Has("Boost now"));

        // Asked for twice in a row, the remaining page must still be added only once: 10 and 3
        // make 13. With nothing left to fetch, the button is locked.
        game.Sdk.CloudBoosts.ShowMoreBoosts();
        game.Sdk.CloudBoosts.ShowMoreBoosts();
        game.Wait(0.2);
        game.ScrollTo("Show more");
        game.Screenshot("prizes/boosts-all");
        Assert.Equal(13, game.All<BoostCell>().Count());
        Assert.False(game.Find("Show more").IsInteractable);

        // The page asked for here arrives just after the live change, and belongs to the list that it replaced.
        var draw = game.Server<DrawServer>();
        draw.BoostsOf(draw.CurrentEventId).Put("new", new Boost("lucky", false, 1, "iap", "?", Timestamp.FromDateTime(App.Clock.UtcNow)));
        game.Sdk.CloudBoosts.ShowMoreBoosts();
        game.Wait(0.2);
        // Ten and not 13 or 14: the new boost started the list again, and the late page of the old
        // list was dropped. The next page then brings the other four.
        Assert.Equal(10, game.All<BoostCell>().Count());
        Assert.Equal(
            ["lucky", "1 sat", "Thank you for the boost!", "Just now"],
            game.All<BoostCell>().First().Descendants().OfType<Label>().Select(label => label.Text));
        game.Tap("Show more");
        game.WaitUntil(() => game.All<BoostCell>().Count() == 14);
    }

    [Fact]
    public void The_ids_of_a_boost_cannot_lead_to_another_path()
    {
        using var game = GameDriver.Launch();
        game.WaitForDeal();
        var server = ScriptedServer.TakeOver(game, "{}");

        game.Await(game.Sdk.CloudBoosts.SetBoostAnonState("a/b", "c?d", showZarvoId: true));

        // The slash and the question mark are escaped inside their segments, "a/b" as "a%2Fb", so
        // an id can neither add a segment nor start a query. The flag is turned round on the way:
        // showing the id is sent as `anonymous` false.
        Assert.Equal(["/event/v0/event/a%2Fb/boost/c%3Fd/anonymous"], server.Paths);
        Assert.Equal("""{"anonymous":false}""", server.Bodies[0].ToJsonString());
    }

    [Fact]
    public void Boost_now_leaves_the_hub_for_a_games_own_store_until_the_jackpot_is_full()
    {
        using var game = GameDriver.Launch(new { draw = new { jackpotMaxReached = true } });
        var store = new GameStore();
        game.Sdk.GameStoreService.SetGameStorePlugin(store);
        game.Tap("ticket_pill");
        game.Tap("jackpot");
        game.WaitFor("reached its limit");
        Assert.False(game.Has("Boost now"));

        game.Configure(new { draw = new { jackpotMaxReached = false } });
        game.Tap("Boost now");
        // The tap must not open the store at once. The hub goes first, and the store follows when
        // it has left.
        Assert.False(store.IsOpen);
        game.WaitUntil(() => store.IsOpen);
        Assert.False(game.Has("jackpot"));
    }

    private sealed class GameStore : IGameStorePlugin
    {
        public bool IsOpen { get; private set; }

        public bool CanOpenStore() => true;

        public void OpenStore() => IsOpen = true;
    }
}
