namespace Zarvo.Kelvo.UI;

/// <summary>A whole avatar in a custom alert.</summary>
public sealed class AvatarDailyBundlePopupWidgetController(CombinedMetadata metadata) : PopupWidgetControllerBase
{
    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new(metadata);
}
