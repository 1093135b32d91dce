namespace Rodovazud.Logic;

/// <summary>Turns the waste over into the deck, so that the draws repeat in the same order.</summary>
public sealed class PlaceCardsBackToDeckAction(Board board) : BoardAction(board)
{
    protected override void Apply(Board board)
    {
        foreach (var card in Enumerable.Reverse(board.waste.cards))
        {
            card.CloseCard();
            board.deck.cards.Add(card);
        }
        board.waste.cards.Clear();
    }
}
