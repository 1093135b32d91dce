namespace Zarvo.Kelvo.UI;

/// <summary>An avatar's colour palette in a custom alert.</summary>
public sealed class AvatarColorPalettePopupWidgetController(ColorPaletteMetadata metadata) : PopupWidgetControllerBase
{
    public AvatarColorPaletteRendererController AvatarColorPaletteRendererController { get; } = new(metadata);
}
