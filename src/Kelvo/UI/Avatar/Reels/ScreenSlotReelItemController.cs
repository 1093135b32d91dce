/*
 * Makes a shared reel cell show faces, by taking the screen from a spin's result and passing each
 * shown item, with a fixed grey, to the renderer state.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A face on its reel.</summary>
public sealed class ScreenSlotReelItemController(
    SlotReelConstructionData constructionData, int itemOffset, IReadOnlyList<ScreenMetadata>? catalogue)
    : SlotReelItemController(constructionData, itemOffset, catalogue)
{
    public AvatarScreenRendererController AvatarScreenRendererController { get; } = new();

    protected override AvatarItemMetadata WonItemOf(SpinInventoryMetadata result) => result.Screen;

    /// <summary>
    /// The cast needs the catalogue and WonItemOf to supply nothing but screens.
    /// </summary>
    protected override void Show(AvatarItemMetadata item) =>
        AvatarScreenRendererController.SetMetadata((ScreenMetadata)item, KelvoSwatch.Grey80);
}
