namespace Rodovazud.Logic;

/// <summary>Finds the moves worth hinting at.</summary>
public static class PossibleMovesFinder
{
    public static PossibleMovesResult FindPossibleMoves(Board board, CardMode cardMode)
    {
        var (deck, waste) = (board.deck.cards, board.waste.cards);
        return new PossibleMovesResult(
            tableauMoves: MovesOf(board, board.tableaus.SelectMany(pile => pile.cards).Where(card => card.IsFaceUp)),
            topWasteMove: MovesOf(board, waste.TakeLast(1)),
            deckMoves: MovesOf(board, Enumerable.Reverse(deck).Where((_, depth) => CanBecomeTopWasteCard(cardMode, depth, deck.Count))),
            buriedWasteMoves: MovesOf(board, waste.SkipLast(1)));
    }

    /// <summary>The piles that take the card, foundations first.</summary>
    internal static IEnumerable<Pile> TargetsOf(Board board, Card card)
    {
        var origin = board.GetPileByCardIndex(card.index);
        return board.foundations.Concat(board.tableaus).Where(target => card.CanMove(origin, target));
    }

    private static List<PossibleMove> MovesOf(Board board, IEnumerable<Card> cards) =>
    [
        .. from card in cards
           let origin = board.GetPileByCardIndex(card.index)
           from target in TargetsOf(board, card)
           where origin.type != PileType.Tableau || target.type != PileType.Tableau || IsMoveInsideTableuUseful(board, target, card)
           select new PossibleMove(origin.id, card.index),
    ];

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

    private static bool IsMovingOnTheSameValue(Card? parentCard, Card? topTargetPileCard) =>
        parentCard is { IsFaceUp: true, cardID: { } parent } && parent.cardValue == topTargetPileCard?.cardID?.cardValue;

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
