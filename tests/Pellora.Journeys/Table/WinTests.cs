/*
 * Takes rounds to a win and checks the automatic finish, the bouncing cards, the payout and the
 * way to the next deal. The tests uncover or tap cards until the game can finish itself, then wait
 * for "You won!" or interrupt before it. The totals of 7670 points and 364 tickets follow from a
 * whole deck brought to the foundations.
 */
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>From the winning move to the next deal.</summary>
public sealed class WinTests
{
    [Fact]
    public void A_card_still_held_when_the_game_is_won_lets_go()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        // Places 24 to 48 of the deal, 25 of the 28 table cards, are tapped; the end of the range
        // is left out.
        game.TapCard(Deals.WonByTaps.Split(' ')[24..49]);
        game.Settle();
        game.TapCard("D7");
        var held = game.CardView("S7");

        game.Drag(held.ScreenPosition, held.ScreenPosition - new Vector2(0, 300), whileHeld: () =>
        {
            // Checked first, because a win would prove nothing here if the drag had not begun.
            Assert.True(held.IsBeingDragged);
            game.WaitFor("You won!", seconds: 30);
        });
    }

    [Fact]
    public void A_win_cannot_be_given_up_and_pays_in_full_when_another_round_cuts_it_short()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.UncoverEveryCard();
        Assert.All(["new_deal", "hint", "undo"], button => Assert.False(game.CanBeHit(game.Find(button))));

        // The round is started from code, since the button for it cannot be hit during a win.
        game.WaitForNextDeal(SolitaireApp.Instance.GameRunner.StartNewRound);

        // The points run from 20 to 275 in steps of 5 over 52 cards: 52 × 295 / 2 = 7670. The
        // tickets are the ranks of four suits: 4 × 91 = 364.
        Assert.Equal((364, 7670), (game.Sdk.Tickets, SolitaireApp.Instance.GameSave.OneCardStats.BestScore));
        Assert.True(game.CanBeHit(game.Find("new_deal")));
    }

    [Fact]
    public void A_win_finishes_itself_bounces_the_cards_and_counts_the_score()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.UncoverEveryCard();
        game.Screenshot("table/auto-finish", after: 1.1);
        var drawn = game.All<Node>().ToList();
        // The last flying ticket must come before the info bar in the list of nodes, so that the
        // bar is drawn over it. A missing bar gives -1 and fails.
        Assert.True(drawn.FindLastIndex(node => node is FlyingTicketView) < drawn.FindIndex(node => node is GameInfoBarView));
        game.Find<CardFrontWithShadowView>();

        // As on the table, a pile shows its top card and one spare beneath, and every card comes into sight as it leaves.
        var piles = game.All<CardFrontWithShadowView>().GroupBy(card => card.WorldPosition).Where(pile => pile.Count() > 1).Select(pile => pile.Key).ToList();
        // Collected over time, because a pile shows at most two of its cards at once.
        var seen = new HashSet<CardFrontWithShadowView>();
        for (var frame = 0; frame < 120; frame++)
        {
            var shown = game.All<CardFrontWithShadowView>().ToList();
            seen.UnionWith(shown);
            Assert.All(piles, pile => Assert.InRange(shown.Count(card => card.WorldPosition == pile), 0, 2));
            game.Frames();
        }
        Assert.Equal((4, 52), (piles.Count, seen.Count));
        game.Screenshot("table/bounce", after: 0.6);

        game.WaitFor("You won!");
        game.Screenshot("table/fireworks", after: 0.5);
        // Half a second in, the score is still counting up; the full sum is read only after five
        // more seconds.
        Assert.NotEqual("7,670", game.TextOf("round_score"));
        Assert.NotEqual(0, game.Find<StarsEffectView>().FireworkStars.ParticleCount);
        game.Screenshot("table/won", after: 5);
        Assert.Equal(("7,670", "364", "364"), (game.TextOf("round_score"), game.TextOf("round_tickets"), game.TextOf("tickets")));

        // Read once, so that the second tap lands on the same spot even if the button has gone.
        var okay = game.Find("Okay").ScreenPosition;
        game.WaitForNextDeal(() =>
        {
            game.TapAt(okay);
            game.TapAt(okay);
        });
        Assert.Equal(("0", 364), (game.TextOf("score"), game.Sdk.Tickets));
        Assert.Equal(2, game.Sdk.LiveOpsService.DataTracking.GameplayData<int>(IDataTracking.GameplayDataProperty.StandardRoundsPlayed));
        Assert.True(game.Has("star 4"), "The first win asks for a review.");
    }
}
