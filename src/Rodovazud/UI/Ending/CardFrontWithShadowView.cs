namespace Rodovazud.UI;

/// <summary>A loose copy of a card for the ending, which belongs to no pile.</summary>
public sealed class CardFrontWithShadowView : WorldNode
{
    private const float ShadowReach = 4;

    private readonly Image _shadow = CreateShadow();

    public CardFrontWithShadowView(CardID id)
    {
        Add(_shadow);
        Add(new CardFrontView()).UpdateAppearance(id);
    }

    public static Image CreateShadow() => new(TableArt.Sprite("card_shadow")) { IgnoreLayout = true, Margin = -ShadowReach };

    public void HideShadow() => _shadow.Alpha = 0;

    public void ShowShadowAnimated() => _shadow.FadeTo(1, 0.2f);
}
