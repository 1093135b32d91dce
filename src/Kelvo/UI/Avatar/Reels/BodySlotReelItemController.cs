/*
 * Makes a shared reel cell show bodies, by taking the body from a spin's result and passing each
 * shown item to the renderer state.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A body on its reel, blank-faced and grey.</summary>
public sealed class BodySlotReelItemController(
    SlotReelConstructionData constructionData, int itemOffset, IReadOnlyList<BodyMetadata>? catalogue)
    : SlotReelItemController(constructionData, itemOffset, catalogue)
{
    /// <summary>
    /// Starts empty and is filled by the first Show, so without a catalogue it stays empty until a
    /// win.
    /// </summary>
    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new();

    protected override AvatarItemMetadata WonItemOf(SpinInventoryMetadata result) => result.Body;

    /// <summary>
    /// The cast needs the catalogue and WonItemOf to supply nothing but bodies.
    /// </summary>
    protected override void Show(AvatarItemMetadata item) =>
        AvatarBodyRendererController.SetMetadata(CombinedMetadata.BodyOnly((BodyMetadata)item));
}
