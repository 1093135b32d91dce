/*
 * Gives the shared reel motion its theme cells: ConstructSlotReel calls CreateController once per
 * offset, and the cells all draw from the same catalogue.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>The reel of themes.</summary>
public sealed class ColorPaletteSlotReelController(IReadOnlyList<ColorPaletteMetadata>? catalogue, bool initWithRareComponent)
    : SlotReelController(initWithRareComponent)
{
    protected override SlotReelItemController CreateController(SlotReelConstructionData data, int offset) =>
        new ColorPaletteSlotReelItemController(data, offset, catalogue);
}
