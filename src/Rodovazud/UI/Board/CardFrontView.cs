/*
 * Draws the face for the card id it was last given. UpdateAppearance stores a changed id and
 * redraws, and a change of skin redraws the stored id, so both paths end in
 * UpdateAppearanceAsDisclosed.
 */
namespace Rodovazud.UI;

/// <summary>A card's face: the skin's picture of its suit, with the rank in two corners.</summary>
public sealed class CardFrontView : Node
{
    public static readonly Vector2 CardSize = new(46, 69);

    private readonly Image _face = new() { Fit = ImageFit.Stretch };
    private readonly Label _bigValue = Rank(size: 15, centre: new Vector2(-9.5f, 26));
    private readonly Label _smallValue = Rank(size: 11, centre: new Vector2(9.5f, -27.5f));
    private CardID? _cardID;

    public CardFrontView()
    {
        (Width, Height) = (CardSize.X, CardSize.Y);
        // Turned by 180 degrees, so the lower rank reads upright from the opposite side.
        _smallValue.Rotation = 180;
        Children = [_face, _bigValue, _smallValue];
        this.Bind(GameSkins.Main.SkinChanged, _ => Redraw());
    }

    public void UpdateAppearance(CardID? id)
    {
        // Cards pass their id on each update, so an unchanged one must cost nothing.
        if (id == _cardID)
            return;
        // Stored before the redraw, which reads the field.
        _cardID = id;
        Redraw();
    }

    private static Label Rank(float size, Vector2 centre) =>
        new(TextStyle.Title) { FontSize = size, Width = 20, Anchors = Anchors.Center, AnchoredPosition = centre };

    /// <summary>
    /// A suit outside these four throws instead of showing a wrong picture.
    /// </summary>
    private static Sprite? GetFrontSprite(CardType suit) => GameSkins.Main.GetSprite(suit switch
    {
        CardType.Club => "card_club",
        CardType.Spade => "card_spade",
        CardType.Heart => "card_heart",
        CardType.Diamond => "card_diamond",
        _ => throw new ArgumentException($"Type is invalid : {suit}"),
    });

    private static Color GetCardColor(CardID id) => GameSkins.Main.GetColor(id.IsRed ? "card-red" : "card-black");

    private void Redraw()
    {
        // Without an id nothing is touched, so whatever was drawn last stays in place.
        if (_cardID is { } id)
            UpdateAppearanceAsDisclosed(id);
    }

    private void UpdateAppearanceAsDisclosed(CardID id)
    {
        _face.Sprite = GetFrontSprite(id.cardType);
        _bigValue.Text = _smallValue.Text = id.StringValue();
        Foreground = GetCardColor(id);
    }
}
