/*
 * Plays duels by following the game's own hints and compares the table's score and tickets with
 * what the match data and the account hold after submission. LaunchDuel deals known cards,
 * FollowHints plays without waiting, and AssertEarnsWhatIsShown reads the table before it submits
 * the round. Undos, dealer faults, a kill and a half-finished replay are put in between, since
 * each could drive the two counts apart.
 */
using Rodovazud.Logic;
using Rodovazud.Model;

namespace Pellora.Journeys;

/// <summary>The server scores a round on its own, and must come to what the table showed. A duel is where its score can be read.</summary>
public sealed class HonestRoundTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(21, false)]
    public void A_round_with_undos_a_failing_dealer_and_a_crash_earns_what_the_table_showed(int seed, bool isWon)
    {
        using var game = LaunchDuel(string.Join(' ', Shuffler.ShuffledDeck(seed, LocalDealer.CardSet.Split(' '))));
        FollowHints(game, moves: 12);
        game.Fault("/disclose", new { status = 500 });
        FollowHints(game, moves: 12);
        // The dealer answers again, though slowly, before the healer is asked to repair what the
        // failures left behind.
        game.Fault("/disclose", new { status = (int?)null, latencyMs = 150 });
        SolitaireApp.Instance.RoundHealer.Heal();
        FollowHints(game, moves: 12);

        game.Relaunch(killed: true);
        game.Tap("Yes");
        game.WaitForDeal();
        FollowHints(game, moves: 150);
        game.WaitUntil(() => Round.IsFinished == isWon);

        AssertEarnsWhatIsShown(game);
    }

    [Fact]
    public void A_continued_round_that_is_left_in_mid_replay_earns_all_its_saved_moves()
    {
        using var game = LaunchDuel(Deals.WonByTaps);
        game.TapCard("C1", "D1", "H1", "S1");
        game.Restart();
        game.Fault("/disclose", new { latencyMs = 4000 });
        game.Tap("Yes");
        // The slow dealer holds up the replay, so it can be caught after 2 of the 4 saved moves.
        // The score of 110 and the 4 tickets below must still cover all four.
        game.WaitUntil(() => Round.Game?.moves == 2);

        Round.SubmitSideEffectsIfNeeded();
        game.Wait(0.5);

        Assert.Equal((110, 4), (game.Sdk.BettingService.CurrentDuelMatchData.Value?.Score, game.Sdk.Tickets));
    }

    /// <summary>
    /// Looked up afresh at each use, because a relaunch or a new duel puts another round in its
    /// place.
    /// </summary>
    private static ISolitaireGameRound Round => SolitaireApp.Instance.GameRunner.CurrentRound.Value;

    private static GameDriver LaunchDuel(string deal)
    {
        var game = GameDriver.LaunchWith(deal);
        game.Await(game.Sdk.BettingService.PlayDuelForTier("tier1", TimeSpan.Zero));
        game.WaitForDeal();
        return game;
    }

    // It waits for neither the cards nor the dealer, and takes every seventh move back.
    private static void FollowHints(GameDriver game, int moves)
    {
        var table = game.Board.Game;
        for (var move = 1; move <= moves && !table.IsGameWon(); move++)
        {
            // With 12 moves this undoes the 7th; with 150 it undoes 21.
            if (move % 7 == 0)
                Round.OnUndoButtonClicked();
            else if (table.GetHintedMoves() is [var hint, ..] && IsWithinReach(hint))
                table.AutoMove(table.board.GetCardByCardIndex(hint.CardIndex));
            else
                Round.OnDeckClicked();
            game.Frames(4);
        }

        // A hint may name a card that is still in the stock or buried in the waste. Such a card
        // cannot be moved yet, so the caller draws instead.
        bool IsWithinReach(PossibleMovesFinder.PossibleMove hint) =>
            hint.OriginPileID < PileID.Waste || hint.CardIndex == table.board.waste.GetLastCard()?.index;
    }

    private static void AssertEarnsWhatIsShown(GameDriver game)
    {
        game.Wait(3);
        // Read before submitting, so the table's own count is what gets compared. The comma goes
        // because int.Parse does not take it by default.
        var (score, tickets) = (int.Parse(game.TextOf("score").Replace(",", "")), int.Parse(game.TextOf("tickets")));

        Round.SubmitSideEffectsIfNeeded();
        game.Wait(0.5);

        Assert.Equal((score, tickets), (game.Sdk.BettingService.CurrentDuelMatchData.Value?.Score, game.Sdk.Tickets));
    }
}
