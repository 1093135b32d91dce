namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A cell of the reel of themes.</summary>
public sealed class ColorPaletteSlotReelItem : SlotReelItem, IView<ColorPaletteSlotReelItemController>
{
    public void Setup(ColorPaletteSlotReelItemController controller) =>
        Show(new AvatarColorPaletteRenderer().With(controller.AvatarColorPaletteRendererController), controller);
}
