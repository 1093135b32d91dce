namespace Rodovazud.Logic;

/// <summary>Pulls one card out of its pile; the cards above and beneath it stay as they are.</summary>
public abstract class SingleCardAction(CardCommand move, Board board, Action<Card, Pile> grantPoints) : BoardAction(board)
{
    protected override void Apply(Board board)
    {
        var card = board.GetCardByCardID(move.CardID);
        var target = board.GetPileByPileID(move.TargetPileID);

        card.Reveal();
        grantPoints(card, target);
        board.GetPileByCardIndex(card.index).cards.Remove(card);
        target.cards.Add(card);
    }
}
