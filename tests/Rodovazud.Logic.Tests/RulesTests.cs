/*
 * Pins down the rules of the card game: card identities, deals, allowed moves, scoring, hints, and
 * finishing. Most tests lay out a small board from text with Layouts.Of, run commands written as
 * text, and read back the piles, the points or the command log. Cards in such a layout are
 * numbered from 0 in reading order, which is how tests name a card by index. Tests about dealing
 * use the fixed debug dealer instead, whose card positions they rely on.
 */
namespace Rodovazud.Logic.Tests;

public sealed class RulesTests
{
    [Fact]
    public void A_face_is_the_same_by_raw_number_text_and_rank_with_suit()
    {
        // A raw number is suit * 13 + rank - 1 with the suits in the order C, S, H, D, so 26 is H1
        // and 51 is D13.
        Assert.Equal(["C1", "C13", "S1", "H1", "D13"], new[] { 0, 12, 13, 26, 51 }.Select(raw => new CardID(raw).ID));
        Assert.All(Enumerable.Range(0, 52), raw => Assert.Equal(raw, new CardID(new CardID(raw).ID).RawID));
        Assert.Equal(new CardID("S7"), new CardID(CardValue.Seven, CardType.Spade));
        Assert.Equal(("Heart_Ten", "10", true), (new CardID("H10").Name, new CardID("H10").StringValue(), new CardID("H10").IsRed));
        Assert.Equal("Type not recognized!", Assert.Throws<ArgumentException>(() => new CardID("X5")).Message);
        Assert.Equal("Card type not valid for this value : Ace", Assert.Throws<ArgumentException>(() => new CardID(52)).Message);
        Assert.Throws<IndexOutOfRangeException>(() => new CardID("H14"));
    }

    [Fact]
    public void The_shuffler_follows_the_published_sequence()
    {
        var generator = new Shuffler.SubtractiveGenerator(292929);
        // The three calls run from left to right, so a skipped or extra step in the generator
        // fails as surely as wrong arithmetic.
        Assert.Equal([467478574, 512932792, 539453717], [generator.Next(), generator.Next(), generator.Next()]);
    }

    /// <summary>
    /// Both sides are sorted, so only a missing or doubled card fails, not the order of a deal.
    /// </summary>
    [Fact]
    public void Every_ready_made_deal_holds_each_card_once() => Assert.All(
        [
            LocalDealer.MakeForDebug(), LocalDealer.MakeForTest(), LocalDealer.MakeRandom(DateTimeOffset.MaxValue),
            LocalDealer.MakeForFirstRound(CardMode.OneCard), LocalDealer.MakeForFirstRound(CardMode.ThreeCards),
        ],
        dealer => Assert.Equal(LocalDealer.CardSet.Split(' ').Order(), dealer.IDs.Order()));

    /// <summary>
    /// A refused command leaves the log empty. The two C3 cases with a card on top differ on
    /// purpose: "autofinish" may take C3 from beneath H9 in the waste, while "move" may not take it
    /// from beneath H2 in a tableau.
    /// </summary>
    [Theory]
    [InlineData("T1: H5; T2: S6", "move H5 T2", true)]
    [InlineData("T1: C5; T2: S6", "move C5 T2", false)]
    [InlineData("T1: H5; T2: S7", "move H5 T2", false)]
    [InlineData("T1: H5; T2: -S6", "move H5 T2", false)]
    [InlineData("T1: H1; T2: S2", "move H1 T2", false)]
    [InlineData("W: H13", "move H13 T2", true)]
    [InlineData("W: H12", "move H12 T2", false)]
    [InlineData("W: H12", "move H12 F1", false)]
    [InlineData("F2: H1", "move H1 F1", true)]
    [InlineData("F1: C1 C2; W: C3 H9", "autofinish C3 F1", true)]
    [InlineData("F1: C1 C2; T1: C3 H2", "move C3 F1", false)]
    [InlineData("F1: C1 C2; T1: S3", "move S3 F1", false)]
    [InlineData("F1: C1 C2; T1: H3", "move C2 T1", true)]
    [InlineData("T1: C3", "move C3 W", false)]
    [InlineData("W: C3", "move C3 D", false)]
    [InlineData("T1: C3", "undo", false)]
    public void A_command_is_logged_only_when_the_rules_allow_it(string layout, string move, bool allowed)
    {
        var game = Layouts.Of(layout);
        game.Play(move);
        Assert.Equal(allowed ? [move] : [], game.SerializeCommandList());
    }

    [Fact]
    public void The_deal_goes_pile_by_pile_and_faces_are_asked_for_under_the_hash_of_the_moves()
    {
        var dealer = LocalDealer.MakeForDebug();
        var game = Layouts.Dealt(dealer);
        Assert.Equal([45, 44, 43, 42], game.board.Pile("T4").cards.Select(card => card.index));
        Assert.Equal("- - - H5", game.Show("T4"));
        // The deck's 24 cards are 0 to 23, all known from the start. The tableaus take the rest
        // from T1 down, so T1 is 51 and T7 runs from 30 to its open card 24. The last seven
        // numbers are the open cards of T7 to T1.
        Assert.Equal([.. Enumerable.Range(0, 25), 31, 37, 42, 46, 49, 51], dealer.GetDisclosedSecrets().Keys);
        Assert.StartsWith("e3b0c442", dealer.GetDisclosedSecrets()[0].Hash);

        game.Play("drawdeck", "move C1 F1");

        // The hash covers the move that uncovers the card as well as those before it, joined by
        // line feeds. Index 25 lies under C1.
        var hash = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData("drawdeck\nmove C1 F1"u8));
        Assert.Equal(new(25, new(new CardID("D1").RawID, hash)), dealer.GetDisclosedSecrets().Last());
    }

    [Fact]
    public void Foundation_runs_earn_a_rising_bonus_and_nothing_is_earned_twice_or_taken_back()
    {
        var game = Layouts.Of("T1: S1 C3 C2 C1; T2: S9 H8 C7; T3: H10; W: D4");
        var events = new List<int>();
        game.onPointsAdded += added => events.Add(added.Points);

        game.Play("move C1 F1", "move C2 F1", "move C3 F1", "undo", "move C3 F1", "move S9 T3", "move S1 F2");
        // The 125 points are 20 + 25 + 30 for the clubs, 10 for each of the three cards moved with
        // S9, and 20 for S1, whose bonus starts over after the tableau move. Undoing and repeating
        // C3 changes nothing.
        Assert.Equal(new SolitaireScoreData(7, 125, 6, 4, 1, 9f), game.GenerateScoreData(9f));
        game.Play("backdeck", "backdeck");

        // The events report both penalties in full, although the second meets only 25 points and
        // the total stops at 0.
        Assert.Equal([20, 25, 30, 10, 10, 10, 20, -100, -100], events);
        Assert.Equal(0, game.points);
        Assert.Equal("H10 S9 H8 C7", game.Show("T3"));
    }

    [Fact]
    public void Three_card_draws_repeat_after_the_waste_is_turned_back()
    {
        var game = Layouts.Of("D: -C1 -C2 -C3 -C4 -C5", CardMode.ThreeCards);
        game.Play("drawdeck", "drawdeck");
        // Draws take cards from the end of the deck, and the second draw gets only the two that
        // are left.
        Assert.Equal("C5 C4 C3 C2 C1", game.Show("W"));
        game.Play("backdeck", "drawdeck");
        Assert.Equal(("-C1 -C2", "C5 C4 C3"), (game.Show("D"), game.Show("W")));
    }

    /// <summary>
    /// H5 is worth moving when it uncovers a hidden card, but not off an open C6. C1 appears four
    /// times, once for each empty foundation. With three-card draws C1 is hinted rather than S1,
    /// because S1 is drawn first and ends up beneath it.
    /// </summary>
    [Theory]
    [InlineData("T1: -C9 H5; T2: S6; W: C1", CardMode.OneCard, "H5")]
    [InlineData("T1: C6 H5; T2: S6; W: C1", CardMode.OneCard, "C1 C1 C1 C1")]
    [InlineData("T1: H13", CardMode.OneCard, "")]
    [InlineData("T1: -C2 H13; T2: C9; T3: C10; T4: C11; T5: C7", CardMode.OneCard, "H13")]
    [InlineData("D: -C1 -S1 -H9; W: H1 H7", CardMode.OneCard, "S1")]
    [InlineData("D: -H7 -C1 -H9 -S1", CardMode.ThreeCards, "C1")]
    [InlineData("F1: H1; W: H2 H7", CardMode.OneCard, "H2")]
    public void Hints_name_the_most_pressing_useful_moves(string layout, CardMode mode, string cards)
    {
        var game = Layouts.Of(layout, mode);
        Assert.Equal(cards, string.Join(' ', game.GetHintedMoves().Select(move => game.board.GetCardByCardIndex(move.CardIndex).cardID)));
    }

    [Theory]
    [InlineData("T1: H2; T2: S3; F2: H1", "move H2 F2")]
    [InlineData("T2: H13; T1: C4", "move H13 T3")]
    [InlineData("F2: H1", "no match for 0")]
    public void A_tap_prefers_the_foundations(string layout, string outcome)
    {
        var game = Layouts.Of(layout);
        var missed = "";
        game.OnNoMatching += index => missed = $"no match for {index}";
        game.AutoMove(game.board.GetCardByCardIndex(0));
        // Falls back on the event's text when nothing was logged, and throws if one tap logged
        // more than one command.
        Assert.Equal(outcome, game.SerializeCommandList().SingleOrDefault(missed));
    }

    [Fact]
    public void The_magic_wand_pulls_out_one_hidden_card_for_a_penalty()
    {
        // Starting from 100 points lets the net cost of 30 show, since points do not go below
        // zero.
        var game = Layouts.Of("T1: -H9 -C1 S5; D: -S1");
        game.AddPoints(100, PointsType.Move, default);
        Assert.True(game.CanUseMagicWand());
        game.Execute(Assert.IsType<MagicWandMoveCommand>(game.MagicWandMove()));
        Assert.Equal(("-H9 S5", "C1", 70), (game.Show("T1"), game.Show("F1"), game.points));
    }

    /// <summary>
    /// An ace may legally move from one foundation to another, so without this rule the auto finish
    /// could go on forever.
    /// </summary>
    [Fact]
    public void The_auto_finish_does_not_pass_an_ace_between_foundations() => Assert.False(Layouts.Of("F2: H1").AutoFinishNextCard());

    [Fact]
    public void A_game_is_won_once_the_tableaus_are_uncovered_and_then_finishes_itself()
    {
        var game = Layouts.Dealt(LocalDealer.MakeForDebug());
        for (var index = 24; !game.IsGameWon(); index++)
            game.AutoMove(game.board.GetCardByCardIndex(index));
        var played = game.commandList.Count;
        game.Play("undo");
        // The unchanged command count shows that undo is refused once the game is won.
        Assert.Equal((played, 24, true), (game.commandList.Count, game.board.deck.cards.Count, game.AllCardsDisclosed()));

        game.AutoFinish();

        // An unbroken run earns 20, 25 and so on up to 275 points, and the tickets equal the sum
        // of the ranks, 4 * 91 = 364.
        Assert.Equal((true, 364, 52 * 20 + 5 * 51 * 52 / 2), (game.AllCardsInFoundations(), game.tickets, game.points));
    }
}
