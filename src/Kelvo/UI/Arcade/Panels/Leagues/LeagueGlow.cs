namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A league's colour, glowing at the top of a screen and moving up with its contents.</summary>
public sealed class LeagueGlow : Node
{
    public LeagueGlow(IObservable<Color> color, ScrollView scroll)
    {
        Width = 520;
        Height = 400;
        Anchors = Anchors.At(0.5f, 1);
        Pivot = new Vector2(0.5f, 0.85f);
        this.Bind(color, value => Background = Fill.Radial(value.WithAlpha(0.45f), value.WithAlpha(0)));
        scroll.ValueChanged += () => AnchoredPosition = new Vector2(0, scroll.Position.Y);
    }
}
