namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A cell of the reel of faces.</summary>
public sealed class ScreenSlotReelItem : SlotReelItem, IView<ScreenSlotReelItemController>
{
    public void Setup(ScreenSlotReelItemController controller) =>
        Show(new AvatarScreenRenderer().With(controller.AvatarScreenRendererController), controller);
}
