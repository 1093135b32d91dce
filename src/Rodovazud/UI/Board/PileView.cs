namespace Rodovazud.UI;

/// <summary>The place of a pile: the mark that shows while it is empty, and the parent of its first card.</summary>
public sealed class PileView : WorldNode
{
    // How far past its last card a pile still takes a drop; few players let go exactly on the card.
    private const float DropSlack = 32;

    private readonly Image _mark;
    private Tween? _shake;

    public PileView(Pile pile, Vector2 position)
    {
        PileID = pile.id;
        Name = PileIDHandler.GetStringFromPileID(pile.id);
        LocalPosition = position;
        _mark = Add(TableArt.Image(pile.type switch
        {
            PileType.Foundation => "pile_foundation",
            PileType.Tableau => "pile_tableau",
            PileType.Deck => "pile_stock",
            _ => "pile_empty",
        }));
    }

    public PileID PileID { get; }

    /// <summary>Stretches the drop area over the whole pile and the gaps beside it.</summary>
    public void FitCollider(Pile pile)
    {
        var reach = pile.type == PileType.Tableau ? DropSlack - CardControl.CardPosOffsetY * Math.Max(0, pile.cards.Count - 1) : 0;
        Collider = Rect.Around(new Vector2(0, -reach / 2), new Vector2(BoardView.ColumnStep, CardFrontView.CardSize.Y + reach));
    }

    public void Shake() => _shake = _mark.Nudge(_shake);
}
