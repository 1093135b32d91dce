namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>Shows a theme as a swatch of seven upright stripes.</summary>
public sealed class AvatarColorPaletteRendererController(ColorPaletteMetadata? metadata = null)
{
    private readonly Variable<ColorPaletteMetadata?> _metadata = new(metadata);

    public IObservable<ColorPaletteMetadata?> ColorPaletteMetadata => _metadata;

    /// <summary>The stripes from left to right, each with its share of the width.</summary>
    public IObservable<(Color Tint, float Weight)[]> Stripes => _metadata.Map<ColorPaletteMetadata?, (Color, float)[]>(palette =>
        palette is null ? [] :
        [
            (palette.BackgroundColor, 0.3f),
            (palette.TorsoColor, 0.2f),
            (palette.HeadColor, 0.2f),
            (palette.ArmsColor, 0.1f),
            (palette.EarsColor, 0.1f),
            (palette.HatColor, 0.05f),
            (palette.HeadAccessoryColor, 0.05f),
        ]);

    public void SetMetadata(ColorPaletteMetadata? metadata) => _metadata.Value = metadata;
}
