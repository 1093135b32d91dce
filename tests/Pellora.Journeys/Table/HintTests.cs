/*
 * Checks which node moves when the hint is asked for, and when the hint button itself starts to
 * move. A shake is read from the anchored position: zero is rest, anything else is movement. Hints
 * shift a node's first child, while the button shifts as a whole. The deals are fixed, with two
 * cards swapped where a hint has to lie in the stock or the waste.
 */
using Rodovazud.Logic;

namespace Pellora.Journeys;

/// <summary>What the hint points at, and when its button calls for attention.</summary>
public sealed class HintTests
{
    [Fact]
    public void The_hint_shakes_a_playable_card_or_says_that_there_is_none()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        var face = game.CardView("C1").Children[0];

        game.Tap("Hint");
        game.WaitUntil(() => face.AnchoredPosition != Vector2.Zero, seconds: 0.2);
        game.Wait(1);
        Assert.Equal(Vector2.Zero, face.AnchoredPosition);

        game.Configure(new { rounds = new { deal = Deals.WithoutAMove } });
        game.DealAgain();
        game.Tap("Hint");
        game.Screenshot("table/no-hints");
        game.Tap("Continue");
    }

    [Fact]
    public void A_hint_that_is_buried_in_the_waste_points_at_the_stock_even_when_that_is_empty()
    {
        // Swaps D5 and D1, with "*" as the stopgap; the space in "D1 " keeps longer codes from
        // matching. D1 is then drawn first and buried by the second draw.
        using var game = GameDriver.LaunchWith(Deals.WithoutAMove.Replace("D5", "*").Replace("D1 ", "D5 ").Replace("*", "D1"));
        game.TapStock();
        game.TapStock();
        AssertHintShakes(game.CardView("D3"));

        // Two draws are done, so 22 more make 24, the whole stock.
        for (var draw = 2; draw < 24; draw++)
            game.TapStock();
        AssertHintShakes(game.Board.GetPile(PileID.Deck));

        void AssertHintShakes(Node node)
        {
            game.Tap("Hint");
            game.WaitUntil(() => node.Children[0].AnchoredPosition != Vector2.Zero, seconds: 0.2);
        }
    }

    [Fact]
    public void A_hint_that_lies_face_down_in_the_stock_points_at_the_stock()
    {
        using var game = GameDriver.LaunchWith(Deals.WithoutAMove.Replace("D3", "*").Replace("D1 ", "D3 ").Replace("*", "D1"));
        var ace = game.CardView("D1").Children[0];
        var top = game.CardView("D5").Children[0];

        game.Tap("Hint");
        game.WaitUntil(() => top.AnchoredPosition != Vector2.Zero, seconds: 0.2);
        Assert.Equal(Vector2.Zero, ace.AnchoredPosition);
    }

    [Fact]
    public void The_hint_button_shakes_only_after_six_seconds_without_a_touch()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        var hint = game.Find("hint");
        Assert.False(ShakesWithin(1));

        // A drag that goes nowhere is a long touch: 10 seconds of it must not count as idle time.
        game.Drag(Vector2.One, Vector2.One, whileHeld: () => Assert.False(ShakesWithin(10)));

        // 5.8 seconds stay still and the next 0.4 reach 6.2, which brackets the limit of six.
        Assert.False(ShakesWithin(5.8));
        Assert.True(ShakesWithin(0.4));

        // Steps through 60 frames for each second and stops at the first one in which the button
        // is out of place.
        bool ShakesWithin(double seconds) => Enumerable.Range(0, (int)(seconds * 60)).Any(_ =>
        {
            game.Frames();
            return hint.AnchoredPosition != Vector2.Zero;
        });
    }
}
