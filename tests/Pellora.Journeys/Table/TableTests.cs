/*
 * Plays standard rounds through taps and drags and checks scores, piles, layout and saved state.
 * Each test launches its own game with a chosen deal, so the card names in a test hold only for
 * that deal. Moves animate, so a test settles or waits before it reads a final text or position,
 * and leaves that out where the state in mid-flight is the point. Screenshots are taken along the
 * way, some after a delay that picks a moment of an animation.
 */
using Rodovazud.Logic;
using Rodovazud.UI;
using SkiaSharp;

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
        // The points are not yet in the shown score right after the tap; they come with the "+20".
        Assert.Equal("0", game.TextOf("score"));
        game.WaitFor("+20");
        game.TapCard("D1", "H1", "S1", "C2", "D2");
        game.WaitFor("+45");
        game.Screenshot("table/points-and-tickets", after: 0.25);
        game.Settle();
        // The points rise by 5 a card: 20 + 25 + 30 + 35 + 40 + 45 = 195. The tickets equal the
        // ranks: four aces and two twos give 4 + 4 = 8.
        Assert.Equal(("195", "8"), (game.TextOf("score"), game.TextOf("tickets")));

        game.Tap("Undo");
        game.Settle();
        // Undo takes D2 off the foundation, but its 45 points stay.
        Assert.Equal(("D1", "195"), (game.PileText("F2"), game.TextOf("score")));

        // Recycling costs 100 and the score stops at zero: 195 becomes 95, then 0.
        foreach (var left in new[] { "95", "0" })
        {
            // The stock holds 52 - 28 = 24 cards, so 24 taps draw them and the 25th turns the
            // waste over.
            for (var draw = 0; draw < 25; draw++)
                game.TapStock();
            game.WaitFor("-100");
            Assert.Equal(left, game.TextOf("score"));
        }
    }

    [Fact]
    public void Runs_are_dragged_whole_and_an_illegal_drop_glides_back()
    {
        // The cards named are the open ones of T1 to T7 in order: H8 lies alone on T1, S9 on T2,
        // C7 on T3.
        using var game = GameDriver.LaunchWith(Deals.Showing("H8 S9 C7 D10 S13 H1 C5"));
        game.DragCard("H8", toPile: "T2");
        game.TapCard("C7");
        game.DragCard("S9", toPile: "T7", whileHeld: () => game.Screenshot("table/dragging", after: 0));
        game.Settle();
        // S9 does not fit on C5, so the run is back on T2 and the count stays at the two legal
        // moves. The dash stands for the card that lies face down.
        Assert.Equal(("- S9 H8 C7", 2), (game.PileText("T2"), game.Board.Game.moves));
        Assert.Equal(game.Board.GetPile(PileID.Tableau_02).ScreenPosition.X, game.CardView("C7").ScreenPosition.X);

        game.DragCard("S9", toPile: "T4");
        // T1 is empty since H8 left it, so it can take a king.
        game.DragCard("S13", toPile: "T1");
        game.DragCard("H1", toPile: "F3");
        game.TapStock();
        game.Settle();

        Assert.Equal(("- - - D10 S9 H8 C7", "S13", "H1"), (game.PileText("T4"), game.PileText("T1"), game.PileText("F3")));
        game.Screenshot("table/playing");
    }

    [Fact]
    public void A_still_table_is_not_drawn_again_and_allocates_only_for_its_clocks()
    {
        using var game = GameDriver.LaunchWith(Deals.WithoutAMove);
        using var surface = SKSurface.Create(new SKImageInfo(563, 1001));
        game.Wait(8);
        // This first drawing uses up what is pending, so the frames measured below start from a
        // finished picture.
        game.Application.Renderer.Render(surface);

        // The predicate does the work: Count runs it 120 times, one frame each, and counts the
        // frames that allocated nothing.
        var quietFrames = Enumerable.Range(0, 120).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Application.Frame(TestApp.FrameTime);
            // This stands inside the measured span, so a check that allocates would spoil the
            // count.
            Assert.True(game.Application.Renderer.Render(surface).Count == 0);
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });

        // At most 12 of the 120 frames may allocate.
        Assert.InRange(quietFrames, 108, 120);
    }

    [Fact]
    public void The_tallest_column_stays_clear_of_the_offers_in_any_window()
    {
        const string Run = "S13 H12 S11 H10 S9 H8 S7 H6 S5 H4 S3 H2";
        var others = LocalDealer.CardSet.Split(' ').Except(Run.Split(' ')).ToArray();
        // The reversed run takes places 13 to 24 of the deal, from H2 up to S13. S13 then lies
        // open on T7, and the stock gives H12, S11 and so on down to H2, one a tap.
        using var game = GameDriver.LaunchWith(string.Join(' ', [.. others[..13], .. Run.Split(' ').Reverse(), .. others[13..]]));
        game.LinkAccount();
        foreach (var card in Run.Split(' ')[1..])
        {
            game.TapStock();
            game.DragCard(card, toPile: "T7");
        }
        game.Settle();
        Assert.Equal("- - - - - - " + Run, game.PileText("T7"));
        // The offer has to be showing before the sizes are tried, since it is what the column must
        // stay clear of.
        game.WaitUntil(() => game.Has("play_duel"), seconds: 41);

        foreach (var (width, height) in new[] { (375, 667), (1600, 900), (420, 1000), (700, 667) })
        {
            game.Resize(width, height);
            game.Screenshot($"table/tallest-{width}x{height}", after: 0.2);
            // H2 is the last card of the column. Its lower edge may touch the top of the bar but
            // not go below it, with y growing upwards.
            Assert.True(game.CardView("H2").ScreenRect.Y >= game.Find<FloatingButtonBarView>().ScreenRect.Top, $"{width}x{height}");
        }
    }

    [Fact]
    public void Only_the_top_card_leaves_a_foundation_even_while_it_is_still_in_the_air()
    {
        using var game = GameDriver.LaunchWith(Deals.Showing("H3 C1 C2 D10 S13 S9 C3"));
        game.TapCard("C1", "C2");
        game.Settle();
        // Noted after settling, so that it is the place of C2 on the foundation and not a point on
        // its way there.
        var buried = game.CardView("C2").ScreenPosition;

        game.TapCard("C3");
        // C3 has been tapped but not settled, so C2 is still what a tap at this spot reaches.
        Assert.Same(game.CardView("C2"), game.Application.Stage.NodeAt(buried));
        game.TapAt(buried);

        // C2 would fit on H3, so a tap that could move the buried card would show up in T1.
        Assert.Equal(("C1 C2 C3", "H3"), (game.PileText("F1"), game.PileText("T1")));
    }

    [Fact]
    public void An_abandoned_round_pays_its_tickets_and_stays_in_the_statistics()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.TapCard("C1", "D1", "H1", "S1", "C2");
        game.Tap("New deal");
        game.Screenshot("table/new-deal");
        // Declining keeps the round: D2 still adds its 45 points to the earlier 150.
        game.Tap("No");
        game.TapCard("D2");
        game.DealAgain();
        Assert.Equal(8, game.Sdk.Tickets);

        game.Restart();
        game.WaitForDeal();
        game.Tap("settings");
        game.Tap("Statistics");
        game.Screenshot("table/statistics");
        // The labels are listed in the order of the expected values. A lost round leaves the
        // fewest moves as a dash.
        Assert.Equal(
            ["195", "0.00%", "1", "-", "0", "8"],
            new[] { "High score", "Win rate", "Games played", "Fewest moves", "Days since high score", "Tickets earned" }
                .Select(row => game.TextOf(row + " value")));
        game.Tap("back");
        game.Tap("close");
        // The tap shows that the closed popups no longer cover the table.
        game.TapCard("C1");
    }

    [Fact]
    public void Left_hand_mode_mirrors_the_table_for_good_and_any_window_fits_it()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        // In the mirrored table the stock must be as far from the left edge as it was from the
        // right. On a screen 500 wide, a stock at 440 would have to move to 60.
        var fromTheRight = game.Application.Screen.Width - game.Find("stock").ScreenPosition.X;
        game.Tap("settings");
        game.Tap("Left-hand mode");
        game.Screenshot("table/settings");
        game.Tap("close");
        Assert.Equal(fromTheRight, game.Find("stock").ScreenPosition.X, tolerance: 0.1);

        game.Restart();
        game.WaitForDeal();
        Assert.Equal(fromTheRight, game.Find("stock").ScreenPosition.X, tolerance: 0.1);
        game.Screenshot("table/left-hand");

        foreach (var (name, width, height, card) in new[] { ("wide", 1200, 700, "C1"), ("narrow", 375, 900, "D1") })
        {
            game.Resize(width, height);
            // C1 goes to F4 on purpose, which leaves F1 free for D1 in the second window.
            game.DragCard(card, toPile: card == "C1" ? "F4" : "F1");
            game.Screenshot("table/window-" + name, after: 3);
        }
        Assert.Equal(("C1", "D1"), (game.PileText("F4"), game.PileText("F1")));
    }
}
