/*
 * Gives the shared reel motion its face cells: ConstructSlotReel calls CreateController once per
 * offset, and the cells all draw from the same catalogue.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>The reel of faces.</summary>
public sealed class ScreenSlotReelController(IReadOnlyList<ScreenMetadata>? catalogue, bool initWithRareComponent)
    : SlotReelController(initWithRareComponent)
{
    protected override SlotReelItemController CreateController(SlotReelConstructionData data, int offset) =>
        new ScreenSlotReelItemController(data, offset, catalogue);
}
