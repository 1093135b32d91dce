namespace Rodovazud.UI;

/// <summary>The stock's click area. It lies in front of every card, even one in flight, so quick draws are never lost.</summary>
public sealed class DeckClickerView : WorldNode, IClickHandler
{
    private readonly Action _onClicked;

    public DeckClickerView(Action onClicked)
    {
        _onClicked = onClicked;
        Name = "stock";
        (Width, Height) = (CardFrontView.CardSize.X, CardFrontView.CardSize.Y);
        Collider = Rect.Around(Vector2.Zero, CardFrontView.CardSize);
        Z = 2 * CardControl.TopmostZ;
    }

    public void OnClick(PointerEvent pointer) => _onClicked();
}
