/*
 * Wraps a won theme in renderer state that holds it from construction, while the base supplies its
 * rarity colour.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won theme.</summary>
public sealed class ColorPaletteWonItemController(ColorPaletteMetadata palette) : WonItemController(palette)
{
    public AvatarColorPaletteRendererController AvatarColorPaletteRendererController { get; } = new(palette);
}
