namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A cell of the reel of bodies.</summary>
public sealed class BodySlotReelItem : SlotReelItem, IView<BodySlotReelItemController>
{
    public void Setup(BodySlotReelItemController controller) =>
        Show(new AvatarBodyRenderer().With(controller.AvatarBodyRendererController), controller);
}
