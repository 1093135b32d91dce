namespace Zarvo.Kelvo.UI;

/// <summary>An avatar's colour palette in a custom alert.</summary>
public sealed class AvatarColorPalettePopupWidgetController(ColorPaletteMetadata metadata) : PopupWidgetControllerBase
{
    public AvatarColorPaletteRendererController AvatarColorPaletteRendererController { get; } = new(metadata);
}

/// <summary>A whole avatar in a custom alert.</summary>
public sealed class AvatarDailyBundlePopupWidgetController(CombinedMetadata metadata) : PopupWidgetControllerBase
{
    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new(metadata);
}

/// <summary>An avatar's face in a custom alert.</summary>
public sealed class AvatarScreenPopupWidgetController : PopupWidgetControllerBase
{
    public AvatarScreenPopupWidgetController(ScreenMetadata metadata) =>
        AvatarScreenRendererController.SetMetadata(metadata, KelvoSwatch.Grey90);

    public AvatarScreenRendererController AvatarScreenRendererController { get; } = new();
}
