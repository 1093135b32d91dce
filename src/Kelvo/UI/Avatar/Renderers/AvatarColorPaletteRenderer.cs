namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>Draws a theme's swatch.</summary>
public sealed class AvatarColorPaletteRenderer : AvatarRenderer<AvatarColorPaletteRendererController>
{
    private readonly Swatch _swatch;

    public AvatarColorPaletteRenderer() => _swatch = Add(new Swatch());

    protected override void Bind(AvatarColorPaletteRendererController controller, SubscriptionGroup bindings) =>
        controller.Stripes.Subscribe(stripes => _swatch.Stripes = stripes).AddTo(bindings);

    private sealed class Swatch : Graphic
    {
        public (Color Tint, float Weight)[] Stripes { get; set => SetAppearance(ref field, value); } = [];

        // Each stripe runs to the right edge, under the later ones, so that no seam shows between them.
        protected override void Draw(Painter painter)
        {
            var rest = LocalRect;
            foreach (var (tint, weight) in Stripes)
            {
                painter.FillRect(rest, tint);
                rest = new Insets(Left: weight * Size.X).Shrink(rest);
            }
        }
    }
}
