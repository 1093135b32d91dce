/*
 * Makes a shared reel cell show themes, by taking the palette from a spin's result and passing
 * each shown item to the renderer state.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A theme on its reel.</summary>
public sealed class ColorPaletteSlotReelItemController(
    SlotReelConstructionData constructionData, int itemOffset, IReadOnlyList<ColorPaletteMetadata>? catalogue)
    : SlotReelItemController(constructionData, itemOffset, catalogue)
{
    /// <summary>
    /// Starts empty and is filled by the first Show, so without a catalogue it stays empty until a
    /// win.
    /// </summary>
    public AvatarColorPaletteRendererController AvatarColorPaletteRendererController { get; } = new();

    protected override AvatarItemMetadata WonItemOf(SpinInventoryMetadata result) => result.ColorPalette;

    /// <summary>
    /// The cast needs the catalogue and WonItemOf to supply nothing but palettes.
    /// </summary>
    protected override void Show(AvatarItemMetadata item) =>
        AvatarColorPaletteRendererController.SetMetadata((ColorPaletteMetadata)item);
}
