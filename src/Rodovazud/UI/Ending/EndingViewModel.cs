namespace Rodovazud.UI;

/// <summary>The suits of a finished game and the room that its cards have to bounce in.</summary>
public sealed class EndingViewModel(Game game, ScreenAnchors anchors)
{
    public float FloorY => anchors.Floor.Position.Y;
    public float RightScreenEdgeX => anchors.Right.Position.X;

    public List<CardType> GetCardTypes() =>
        [.. game.board.foundations.Select(pile => pile.cards.FirstOrDefault()?.cardID?.cardType ?? CardType.Heart)];
}
