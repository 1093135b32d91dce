namespace Zarvo.Kelvo.UI;

/// <summary>An avatar's colour palette in a custom alert.</summary>
public sealed class AvatarColorPalettePopupWidget : AvatarPopupWidget, IView<AvatarColorPalettePopupWidgetController>
{
    public void Setup(AvatarColorPalettePopupWidgetController controller) =>
        Add(new AvatarColorPaletteRenderer()).Setup(controller.AvatarColorPaletteRendererController);
}
