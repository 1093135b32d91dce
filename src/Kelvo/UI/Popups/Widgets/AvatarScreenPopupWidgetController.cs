/*
 * Passes the face's metadata to a renderer controller, which the property initializer has created
 * before the constructor body runs.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>An avatar's face in a custom alert.</summary>
public sealed class AvatarScreenPopupWidgetController : PopupWidgetControllerBase
{
    public AvatarScreenPopupWidgetController(ScreenMetadata metadata) =>
        AvatarScreenRendererController.SetMetadata(metadata, KelvoSwatch.Grey90);

    public AvatarScreenRendererController AvatarScreenRendererController { get; } = new();
}
