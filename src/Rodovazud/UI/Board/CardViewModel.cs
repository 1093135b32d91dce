namespace Rodovazud.UI;

/// <summary>One card of a round: what the player may do with it, and the report that it has landed.</summary>
public sealed class CardViewModel(int cardIndex, SolitaireGameRound round)
{
    public int CardIndex => cardIndex;
    public Board Board => round.Game.board;
    public bool IsInputLocked => round.GameInputLocker.IsInputLocked;

    /// <summary>The card in the board as it lies now.</summary>
    public Card CardModel => Board.GetCardByCardIndex(cardIndex);

    /// <summary>A tableau gives up a run from any depth, the waste and the foundations only their top card.</summary>
    public bool CanDrag =>
        !IsInputLocked
        && CardModel is { IsFaceUp: true, cardID: not null } card
        && (Pile.type == PileType.Tableau || Pile.GetLastCard() == card);

    private Pile Pile => Board.GetPileByCardIndex(cardIndex);

    public bool CanMoveTo(Pile pile) => CardModel.CanMove(Pile, pile);

    public void MoveTo(Pile pile)
    {
        if (CardModel.cardID is { } face)
            round.Game.Execute(new MoveCommand(face.ID, pile.id));
    }

    public void AutoMove() => round.Game.AutoMove(CardModel);

    /// <summary>Releases the points and tickets that the move earned, and starts the win if this was the winning card.</summary>
    public void OnCardPlaceAnimationEnded(Vector3 position)
    {
        round.PointsController.OnCardPlaceAnimationEnded(cardIndex, position);
        round.TicketsController.OnCardPlaceAnimationEnded(cardIndex, position);
        round.OnCardPlaced();
    }
}
