/*
 * Checks that a game can be replayed from its command list and the card secrets its dealer
 * disclosed. Tests deal a game through Layouts, play it, pack the dealer's secrets and the
 * serialized commands into a SimulationInput, and compare what GameSimulator returns with the
 * played game. The dealer that dealt must also supply the secrets, since it collects them as faces
 * are asked for. SlowDealer serves the one test about waiting for a dealer.
 */
using System.Text.Json;

namespace Rodovazud.Logic.Tests;

public sealed class ReplayTests
{
    private const int Games = 2000;

    [Fact]
    public void Random_games_keep_every_card_undo_exactly_and_replay_to_the_same_result() => Parallel.For(0, Games, seed =>
    {
        // The seed fixes both the deck and the random choices, so a seed named in a failure
        // message repeats that game.
        var random = new Random(seed);
        var dealer = new LocalDealer(Shuffler.ShuffledDeck(seed, LocalDealer.CardSet.Split(' ')));
        var game = Layouts.Dealt(dealer);
        var history = new Stack<int[]>();
        for (var turn = 0; turn < 40 && !game.IsGameWon(); turn++)
        {
            var (before, moves) = (Fingerprint(game), game.moves);
            // The pop runs only on a one in six roll. With an empty history the turn falls through
            // to an ordinary play.
            if (random.Next(6) == 0 && history.TryPop(out var earlier))
            {
                game.Execute(new UndoCommand());
                Assert.True(earlier.SequenceEqual(Fingerprint(game)), $"Undo changed the board of game {seed}");
                continue;
            }

            PlayAtRandom(game, random);
            // A refused command leaves the move count alone and must not be pushed, or the next
            // undo would be compared with the wrong board.
            if (game.moves > moves)
                history.Push(before);
            var cards = game.board.GetAllCards();
            Assert.True(cards.Count == 52 && cards.DistinctBy(card => card.index).Count() == 52, $"Game {seed} lost or doubled a card");
        }

        var input = new SimulationInput(new Attest(dealer.GetDisclosedSecrets()), game.SerializeCommandList());
        Assert.Equal(new SimulationResult(SimulationStatus.Success, game.points, game.tickets, null), GameSimulator.Simulate(input));

        string[] garbled = [.. input.moves];
        var line = random.Next(garbled.Length);
        // The insert position is always inside the line, never after its end, and the copy keeps
        // the recorded moves intact.
        garbled[line] = garbled[line].Insert(random.Next(garbled[line].Length), "?");
        Assert.Equal(SimulationStatus.Error, GameSimulator.Simulate(input with { moves = garbled }).Status);
    });

    /// <summary>
    /// Only "move C1 F1" was played, so the face of index 25 was disclosed under the hash of that
    /// line. "move C1 F2" is refused because it gives another hash, and "move D1 F2" because it
    /// would uncover index 26, which was never asked for.
    /// </summary>
    [Theory]
    [InlineData("move C1", "Could not find argument with index 2 for move \"move C1\"")]
    [InlineData("Move C1 F1", "Invalid move: Move")]
    [InlineData("magicwand C1 F1", "Invalid move: magicwand")]
    [InlineData("move C1 t1", "Unknown pile id! t1")]
    [InlineData("move H1 F1", "Force unwraped null")]
    [InlineData("move C1 F2", "Provided hash for index 25 doesn't match")]
    [InlineData("move C1 F1,move D1 F2", "Could not find secret for index 26")]
    public void A_list_that_is_not_the_recorded_play_is_an_error_even_on_its_last_line(string moves, string error)
    {
        var dealer = LocalDealer.MakeForDebug();
        Layouts.Dealt(dealer).Play("move C1 F1");
        var result = GameSimulator.Simulate(new SimulationInput(new Attest(dealer.GetDisclosedSecrets()), moves.Split(',')));
        Assert.Equal((SimulationStatus.Error, null), (result.Status, result.Score));
        Assert.StartsWith(error, result.Error?.Message);
    }

    [Fact]
    public void A_test_case_survives_its_file_format()
    {
        var dealer = LocalDealer.MakeForDebug();
        Layouts.Dealt(dealer).Play("move C1 F1");
        var json = JsonSerializer.Serialize(new TestCase(new(new Attest(dealer.GetDisclosedSecrets()), ["move C1 F1"]), new(20, 1)));
        Assert.StartsWith("""{"input":{"attest":{"secrets":[{"index":0,"value":12,"hash":"e3b0""", json);
        Assert.Equal(20, GameSimulator.Simulate(JsonSerializer.Deserialize<TestCase>(json).input).Score);
    }

    [Fact]
    public async Task Continuing_a_round_waits_for_the_dealer_before_each_move()
    {
        var dealer = new SlowDealer(LocalDealer.MakeForDebug());
        var game = GameBuilder.NewGame(dealer, CardMode.OneCard);
        var replay = GameSimulator.SimulateExistingGame(new ExistingGameInput(["move C1 F1", "move D1 F2"]), game);
        Assert.Empty(game.commandList);

        dealer.Ready.SetResult();

        // The two foundation moves earn 20 and then 25 points.
        Assert.Equal(45, (await replay).Score);
    }

    /// <summary>
    /// If a legal move exists, it is taken three times in four. Otherwise one roll in four sends a
    /// known card to a random pile, which the rules may refuse, and the rest draw.
    /// </summary>
    private static void PlayAtRandom(Game game, Random random)
    {
        var tableauCards = game.board.tableaus.SelectMany(pile => pile.cards).Where(card => card.IsFaceUp);
        var playable = tableauCards.Concat(game.board.waste.cards.TakeLast(1)).SelectMany(game.PossibleMovesForCard).ToList();
        if (playable.Count > 0 && random.Next(4) > 0)
            game.Execute(playable[random.Next(playable.Count)]);
        else if (random.Next(4) == 0 && game.board.GetCardByCardIndex(random.Next(52)).cardID is { } anyCard)
            game.Execute(new MoveCommand(anyCard.ID, (PileID)random.Next(13)));
        else
            game.DrawFromDeck();
    }

    /// <summary>
    /// Packs pile, card and facing into one number: card 10 face up in pile 3 gives (3 * 52 + 10) *
    /// 2 + 1 = 333. Card order within a pile counts too.
    /// </summary>
    private static int[] Fingerprint(Game game) =>
    [
        .. from id in Enum.GetValues<PileID>()
           from card in game.board.GetPileByPileID(id).cards
           select ((int)id * 52 + card.index) * 2 + (card.IsFaceUp ? 1 : 0),
    ];

    private sealed class SlowDealer(LocalDealer dealer) : ISolitaireDealer
    {
        public TaskCompletionSource Ready { get; } = new();

        public async Task<List<string>> DiscloseCards(List<int> indexes, string gameHash)
        {
            await Ready.Task;
            return await dealer.DiscloseCards(indexes, gameHash);
        }
    }
}
