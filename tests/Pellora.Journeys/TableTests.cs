/*
 * Plays standard rounds as an anonymous player and checks the score, dragged runs, the hint and
 * the path from a win to the next deal. Each test launches a game with a chosen deal and acts on
 * it by card, pile and button names. Results are read after settling or waiting, because moves and
 * points are animated.
 */
using Rodovazud.Logic;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>A standard round as a new, anonymous player meets it.</summary>
public sealed class TableTests
{
    [Fact]
    public void Foundation_cards_earn_a_rising_score_that_undo_keeps_and_recycling_takes()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Screenshot("table/dealt");

        game.TapCard("C1");
        Assert.Equal("0", game.TextOf("score"));
        game.WaitFor("+20");
        game.TapCard("D1", "H1", "S1", "C2", "D2");
        game.WaitFor("+45");
        game.Screenshot("table/points-and-tickets", after: 0.25);
        game.Settle();
        // Six cards bring 20, 25, 30, 35, 40 and 45 points, 195 in all, and as many tickets as
        // their ranks: 1 + 1 + 1 + 1 + 2 + 2 = 8.
        Assert.Equal(("195", "8"), (game.TextOf("score"), game.TextOf("tickets")));

        game.Tap("Undo");
        game.Settle();
        // D2 is back off the foundation while its points remain.
        Assert.Equal(("D1", "195"), (game.PileText("F2"), game.TextOf("score")));

        // The second recycling would take 100 from 95, and the score stops at 0 instead.
        foreach (var left in new[] { "95", "0" })
        {
            // 24 taps empty the stock and one more recycles it.
            for (var draw = 0; draw < 25; draw++)
                game.TapStock();
            game.WaitFor("-100");
            Assert.Equal(left, game.TextOf("score"));
        }
    }

    [Fact]
    public void Runs_are_dragged_whole_and_an_illegal_drop_glides_back()
    {
        using var game = GameDriver.LaunchWith(Deals.Showing("H8 S9 C7 D10 S13 H1 C5"));
        game.DragCard("H8", toPile: "T2");
        game.TapCard("C7");
        game.DragCard("S9", toPile: "T7", whileHeld: () => game.Screenshot("table/dragging", after: 0));
        game.Settle();
        // The drop on C5 is refused: the run lies on T2 again and only the two earlier moves
        // count.
        Assert.Equal(("- S9 H8 C7", 2), (game.PileText("T2"), game.Board.Game.moves));
        Assert.Equal(game.Board.GetPile(PileID.Tableau_02).ScreenPosition.X, game.CardView("C7").ScreenPosition.X);

        game.DragCard("S9", toPile: "T4");
        // H8 was the only card on T1, so the king finds the column empty.
        game.DragCard("S13", toPile: "T1");
        game.DragCard("H1", toPile: "F3");
        game.TapStock();
        game.Settle();

        Assert.Equal(("- - - D10 S9 H8 C7", "S13", "H1"), (game.PileText("T4"), game.PileText("T1"), game.PileText("F3")));
        game.Screenshot("table/playing");
    }

    [Fact]
    public void The_hint_shakes_a_playable_card_and_a_still_table_costs_nothing()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        // The shake moves the card's first child and not the card itself, so that is the node to
        // watch.
        var face = game.CardView("C1").Children[0];

        game.Tap("Hint");
        game.WaitUntil(() => face.AnchoredPosition != Vector2.Zero, seconds: 0.2);
        game.Wait(1);
        // The face must be back exactly in place, with no offset left after the shake.
        Assert.Equal(Vector2.Zero, face.AnchoredPosition);
    }

    [Fact]
    public void A_win_finishes_itself_bounces_the_cards_and_counts_the_score()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.UncoverEveryCard();
        game.Screenshot("table/auto-finish", after: 2.6);
        // Fails if no bouncing card is there yet, before the screenshot is taken.
        game.Find<CardFrontWithShadowView>();
        game.Screenshot("table/bounce", after: 2.6);

        game.WaitFor("You won!");
        game.Screenshot("table/fireworks", after: 0.5);
        // The round's score is still counting up at this moment, so the full sum must not show
        // yet.
        Assert.NotEqual("7,670", game.TextOf("round_score"));
        Assert.NotEqual(0, game.Find<StarsEffectView>().FireworkStars.ParticleCount);
        game.Screenshot("table/won", after: 5);
        // 52 cards from 20 points up in steps of 5 make 7670, and the ranks of four suits make 364
        // tickets.
        Assert.Equal(("7,670", "364", "364"), (game.TextOf("round_score"), game.TextOf("round_tickets"), game.TextOf("tickets")));

        game.WaitForNextDeal(() => game.Tap("Okay"));
        // The new deal resets the score but keeps the tickets.
        Assert.Equal(("0", 364), (game.TextOf("score"), game.Sdk.Tickets));
    }
}
