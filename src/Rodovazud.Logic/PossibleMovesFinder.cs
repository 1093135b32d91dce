/*
 * Searches the table for single moves, either to list them as hints or just to tell whether one
 * exists. FindPossibleMoves and HasPossibleMoves consider the same cards (face-up tableau cards,
 * deck and waste) and leave the judging to AddMoves, which tries them on the foundations and
 * tableaus. A change to which cards count must be made in both, or their answers drift apart.
 * TargetsOf serves the magic wand and applies only the rules of Card.CanMove.
 */
namespace Rodovazud.Logic;

/// <summary>Finds the moves worth hinting at.</summary>
public static class PossibleMovesFinder
{
    public static PossibleMovesResult FindPossibleMoves(Board board, CardMode cardMode)
    {
        var (deck, waste) = (board.deck.cards, board.waste.cards);
        List<PossibleMove> tableauMoves = [], topWasteMove = [], deckMoves = [], buriedWasteMoves = [];
        for (var pile = 0; pile < board.tableaus.Count; pile++)
        {
            foreach (var card in board.tableaus[pile].cards)
            {
                if (card.IsFaceUp)
                    AddMoves(board, card, tableauMoves);
            }
        }
        // The top waste card is kept apart from the buried ones, so that GetHintedMoves can prefer
        // it and fall back on those last.
        if (waste.Count > 0)
            AddMoves(board, waste[^1], topWasteMove);
        for (var depth = 0; depth < deck.Count; depth++)
        {
            if (CanBecomeTopWasteCard(cardMode, depth, deck.Count))
                AddMoves(board, deck[deck.Count - 1 - depth], deckMoves);
        }
        for (var place = 0; place < waste.Count - 1; place++)
            AddMoves(board, waste[place], buriedWasteMoves);
        return new PossibleMovesResult(tableauMoves, topWasteMove, deckMoves, buriedWasteMoves);
    }

    /// <summary>
    /// Whether <see cref="FindPossibleMoves"/> would find any move at all. It allocates nothing, since a still table asks it
    /// every few seconds.
    /// </summary>
    public static bool HasPossibleMoves(Board board, CardMode cardMode)
    {
        var (deck, waste) = (board.deck.cards, board.waste.cards);
        for (var pile = 0; pile < board.tableaus.Count; pile++)
        {
            foreach (var card in board.tableaus[pile].cards)
            {
                if (card.IsFaceUp && AddMoves(board, card, into: null))
                    return true;
            }
        }
        for (var depth = 0; depth < deck.Count; depth++)
        {
            if (CanBecomeTopWasteCard(cardMode, depth, deck.Count) && AddMoves(board, deck[deck.Count - 1 - depth], into: null))
                return true;
        }
        // Top and buried cards need no separation here, since either kind answers the question.
        foreach (var card in waste)
        {
            if (AddMoves(board, card, into: null))
                return true;
        }
        return false;
    }

    /// <summary>The piles that take the card, foundations first.</summary>
    internal static IEnumerable<Pile> TargetsOf(Board board, Card card)
    {
        var origin = board.GetPileByCardIndex(card.index);
        // The filter runs only as the result is enumerated, so taking the first target tests no
        // further piles.
        return board.foundations.Concat(board.tableaus).Where(target => card.CanMove(origin, target));
    }

    // Adds a move for each place worth sending the card to, foundations first; without a list, stops at the first.
    private static bool AddMoves(Board board, Card card, List<PossibleMove>? into)
    {
        var origin = board.GetPileByCardIndex(card.index);
        var found = false;
        for (var place = 0; place < board.foundations.Count + board.tableaus.Count; place++)
        {
            // Places run through the foundations and on into the tableaus: with four foundations,
            // place 4 is the first tableau.
            var target = place < board.foundations.Count ? board.foundations[place] : board.tableaus[place - board.foundations.Count];
            // A legal move between two tableaus is dropped when it gains nothing; moves from the
            // deck or waste, or to a foundation, skip that test.
            if (!card.CanMove(origin, target)
                || (origin.type == PileType.Tableau && target.type == PileType.Tableau && !IsMoveInsideTableuUseful(board, target, card)))
                continue;
            if (into is null)
                return true;
            into.Add(new PossibleMove(origin.id, card.index));
            found = true;
        }
        return found;
    }

    /// <summary>
    /// Depth 0 is the end of the deck list. With three cards, every third card can top the waste,
    /// and so can the final one of a short draw: in a deck of 7, depths 2, 5 and 6 qualify.
    /// </summary>
    private static bool CanBecomeTopWasteCard(CardMode cardMode, int depth, int count) => cardMode switch
    {
        CardMode.OneCard => true,
        CardMode.ThreeCards => depth % 3 == 2 || depth == count - 1,
        _ => throw new ArgumentOutOfRangeException(nameof(cardMode), cardMode, null),
    };

    private static bool IsMoveInsideTableuUseful(Board board, Pile targetPile, Card card)
    {
        var (parent, top) = (board.ParentCard(card), targetPile.GetLastCard());
        return !IsMovingOnTheSameValue(parent, top) && !IsMovingBetweenEmptyPiles(parent, top);
    }

    /// <summary>
    /// Moving a red 7 from one black 8 to the other gains nothing. A face-down parent does not
    /// match, because the move would uncover it; an empty target has no value to equal.
    /// </summary>
    private static bool IsMovingOnTheSameValue(Card? parentCard, Card? topTargetPileCard) =>
        parentCard is { IsFaceUp: true, cardID: { } parent } && parent.cardValue == topTargetPileCard?.cardID?.cardValue;

    /// <summary>
    /// A card at the bottom of its pile that moves to an empty one only swaps one gap for another.
    /// </summary>
    private static bool IsMovingBetweenEmptyPiles(Card? parentCard, Card? topTargetPileCard) =>
        parentCard is null && topTargetPileCard is null;

    /// <summary>A card that can be played and the pile it would leave. A card appears once for each place it can go.</summary>
    public readonly record struct PossibleMove(PileID OriginPileID, int CardIndex);

    /// <summary>The possible moves, by where their cards lie.</summary>
    public readonly record struct PossibleMovesResult(
        List<PossibleMove> tableauMoves,
        List<PossibleMove> topWasteMove,
        List<PossibleMove> deckMoves,
        List<PossibleMove> buriedWasteMoves);
}
