/*
 * Plays the duels that the table itself offers, driving a launched game by the names and texts on
 * its screen. Each test starts a fresh signed-in game, taps play_duel and follows the round to its
 * closing popup. Jumps of the clock stand in for the snooze and for the time limit, and an
 * injected server status makes a start fail.
 */
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>Duels as the table offers, plays and ends them.</summary>
public sealed class DuelTableTests
{
    [Fact]
    public void The_duel_offer_comes_and_goes_and_can_be_snoozed_or_played()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.Find("play_duel");
        game.Screenshot("table/duel-offer");
        // Taken while the button shows, because a hidden one can't be found. The hit test then
        // proves that nothing of the offer still catches clicks at that spot.
        var place = game.Find("play_duel").ScreenPosition;
        game.WaitUntil(() => !game.Has("play_duel"), seconds: 11);
        Assert.Null(game.Application.Stage.NodeAt(place)?.FindInParents<DuelFloatingButtonView>());
        game.WaitUntil(() => game.Has("play_duel"), seconds: 32);

        game.Tap("defer_duel");
        game.Screenshot("table/duel-snooze");
        game.Tap("10m");
        game.Wait(45);
        Assert.False(game.Has("play_duel"));
        game.SkipTime(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.Has("play_duel"), seconds: 41);

        game.WaitForNextDeal(() => game.Tap("play_duel"));
        game.Screenshot("table/duel");
        Assert.Contains(game.Sprites, name => name.EndsWith("card_back_duel"));
        game.TapCard("C1");
        game.Tap("finish");
        game.Screenshot("table/duel-finish");
        game.Tap("Play on");
        game.SkipTime(TimeSpan.FromDays(1));
        game.WaitFor("The time for this duel has run out.");
        game.Screenshot("table/duel-stopped");
        game.WaitForNextDeal(() => game.Tap("Okay"));
    }

    [Fact]
    public void The_duel_offer_is_not_left_blocked_by_a_start_that_fails()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.Allow("start-round", "Could not start", "500");
        game.Find("play_duel");
        SetStartStatus(500);
        var offer = game.Find<DuelFloatingButtonView>();

        game.Tap("play_duel");
        // The tap locks the offer at once. After the failure, a standard round that does start
        // must unlock it.
        Assert.False(offer.Interactable);
        game.WaitFor("Something went wrong");

        SetStartStatus(null);
        game.Await(game.Sdk.EsportsService.StartStandardRound());
        game.WaitUntil(() => offer.Interactable);

        void SetStartStatus(int? status) =>
            game.Fault("/user/start-round", new { status });
    }

    [Fact]
    public void A_duel_that_is_played_to_the_end_is_handed_in()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.WaitForNextDeal(() => game.Tap("play_duel"));
        game.UncoverEveryCard();
        // The button is still there but out of reach, so the player can't finish by hand while the
        // table clears itself.
        Assert.False(game.CanBeHit(game.Find("finish")));
        game.WaitFor("Table cleared!", seconds: 30);
        game.Screenshot("table/duel-won");

        game.WaitForNextDeal(() => game.Tap("Okay"));

        Assert.Equal(364, game.Sdk.Tickets);
    }
}
