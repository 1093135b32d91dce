namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An item that the slot machine gave.</summary>
public abstract class WonItemController(AvatarItemMetadata item)
{
    public Color RarityColor => item.RarityColor;
}

/// <summary>A won body, shown blank-faced and grey.</summary>
public sealed class BodyWonItemController(BodyMetadata body) : WonItemController(body)
{
    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new(CombinedMetadata.BodyOnly(body));
}

/// <summary>A won face.</summary>
public sealed class ScreenWonItemController(ScreenMetadata screen) : WonItemController(screen)
{
    public AvatarScreenRendererController AvatarScreenRendererController { get; } = new(screen);
}

/// <summary>A won theme.</summary>
public sealed class ColorPaletteWonItemController(ColorPaletteMetadata palette) : WonItemController(palette)
{
    public AvatarColorPaletteRendererController AvatarColorPaletteRendererController { get; } = new(palette);
}
