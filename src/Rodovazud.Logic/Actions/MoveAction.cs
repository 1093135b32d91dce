/*
 * Moves a run of cards from one pile to another on the board copy that BoardAction has just put in
 * place. No move rule is checked here.
 */
namespace Rodovazud.Logic;

/// <summary>Moves a card and everything above it, and uncovers the card beneath.</summary>
public sealed class MoveAction(MoveCommand move, Board board, Action<Card, Pile> grantPoints) : BoardAction(board)
{
    protected override void Apply(Board board)
    {
        var card = board.GetCardByCardID(move.CardID);
        var origin = board.GetPileByCardIndex(card.index);
        var target = board.GetPileByPileID(move.TargetPileID);

        // The range makes a new list, so removing cards from the origin does not disturb the loop.
        foreach (var moved in origin.cards[origin.cards.IndexOf(card)..])
        {
            grantPoints(moved, target);
            origin.cards.Remove(moved);
            target.cards.Add(moved);
        }

        if (!card.IsFaceUp)
            card.Reveal();
        if (origin.type != PileType.Deck)
            origin.GetLastCard()?.Reveal();
    }
}
