namespace Rodovazud.Logic;

// Hints, tap-to-move, the magic wand and the auto-finish. None looks further than one move ahead.
public sealed partial class Game
{
    /// <summary>Raised with the index of a tapped card that has nowhere to go.</summary>
    public event Action<int>? OnNoMatching;

    public List<PossibleMovesFinder.PossibleMove> GetHintedMoves() => PossibleMovesFinder.FindPossibleMoves(board, CardMode) switch
    {
        { tableauMoves: [_, ..] found } => found,
        { topWasteMove: [_, ..] found } => found,
        { deckMoves: [var first, ..] } => [first],
        var rest => rest.buriedWasteMoves,
    };

    public bool HasHintedMoves() => PossibleMovesFinder.HasPossibleMoves(board, CardMode);

    /// <summary>Where a tap would send the card: at most one foundation, then at most one tableau.</summary>
    public List<MoveCommand> PossibleMovesForCard(Card card)
    {
        if (card.cardID is not { } face)
            return [];

        var origin = board.GetPileByCardIndex(card.index);
        Pile?[] targets =
        [
            origin.type == PileType.Foundation ? null : board.foundations.FirstOrDefault(pile => card.CanMove(origin, pile)),
            board.tableaus.FirstOrDefault(pile => card.CanMove(origin, pile)),
        ];
        return [.. targets.OfType<Pile>().Select(pile => new MoveCommand(face.ID, pile.id))];
    }

    public void AutoMove(Card card)
    {
        if (PossibleMovesForCard(card) is [var move, ..])
            Execute(move);
        else
            OnNoMatching?.Invoke(card.index);
    }

    /// <summary>Finds a place for a face-down card whose face is known: one hidden again by undo, else one of the deck.</summary>
    public MagicWandMoveCommand? MagicWandMove()
    {
        foreach (var card in board.tableaus.SelectMany(pile => pile.cards).Where(card => !card.IsFaceUp).Concat(board.deck.cards))
        {
            if (card.cardID is { } face && PossibleMovesFinder.TargetsOf(board, card).FirstOrDefault() is { } target)
                return new MagicWandMoveCommand(face.ID, target.id);
        }
        return null;
    }

    public bool CanUseMagicWand() => MagicWandMove() is { } move && PossibleMovesForCard(board.GetCardByCardID(move.CardID)).Count > 0;

    /// <summary>Plays one card to a foundation, from wherever it lies; false when there is none to play.</summary>
    public bool AutoFinishNextCard()
    {
        var cards = board.GetAllCards();
        foreach (var foundation in board.foundations.Where(pile => pile.cards.Count < CardsPerSuit))
        {
            if (cards.Find(card => CanFinishOn(foundation, card)) is { cardID: { } face })
            {
                Execute(new AutoFinishMoveCommand(face.ID, foundation.id));
                return true;
            }
        }
        return false;
    }

    public void AutoFinish()
    {
        while (AutoFinishNextCard())
        {
        }
    }

    public bool AllCardsInFoundations() => board.foundations.All(pile => pile.cards.Count == CardsPerSuit);

    // An ace may change foundations, but finishing must not pass it to and fro while another ace is still unknown.
    private bool CanFinishOn(Pile foundation, Card card) =>
        board.GetPileByCardIndex(card.index) is { type: not PileType.Foundation } origin && card.CanMove(origin, foundation);
}
