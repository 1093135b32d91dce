namespace Rodovazud.Logic;

/// <summary>Turns one or three cards from the deck onto the waste.</summary>
public sealed class DrawDeckAction(Board board, CardMode mode) : BoardAction(board)
{
    protected override void Apply(Board board)
    {
        for (var left = mode == CardMode.ThreeCards ? 3 : 1; left > 0 && board.LastDeckCard() is { } card; left--)
        {
            board.deck.cards.Remove(card);
            board.waste.cards.Add(card);
            card.Reveal();
        }
    }
}
