/*
 * Gives the shared reel motion its body cells: ConstructSlotReel calls CreateController once per
 * offset, and the cells all draw from the same catalogue.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>The reel of bodies.</summary>
public sealed class BodySlotReelController(IReadOnlyList<BodyMetadata>? catalogue, bool initWithRareComponent)
    : SlotReelController(initWithRareComponent)
{
    protected override SlotReelItemController CreateController(SlotReelConstructionData data, int offset) =>
        new BodySlotReelItemController(data, offset, catalogue);
}
