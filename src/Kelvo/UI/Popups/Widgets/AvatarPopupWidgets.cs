namespace Zarvo.Kelvo.UI;

/// <summary>The rounded square in which a custom alert shows an avatar item.</summary>
public abstract class AvatarPopupWidget : Node
{
    protected AvatarPopupWidget()
    {
        Width = Height = 128;
        CornerRadius = 24;
        Clips = true;
    }
}

/// <summary>An avatar's colour palette in a custom alert.</summary>
public sealed class AvatarColorPalettePopupWidget : AvatarPopupWidget, IView<AvatarColorPalettePopupWidgetController>
{
    public void Setup(AvatarColorPalettePopupWidgetController controller) =>
        Add(new AvatarColorPaletteRenderer()).Setup(controller.AvatarColorPaletteRendererController);
}

/// <summary>A whole avatar in a custom alert.</summary>
public sealed class AvatarDailyBundlePopupWidget : AvatarPopupWidget, IView<AvatarDailyBundlePopupWidgetController>
{
    public void Setup(AvatarDailyBundlePopupWidgetController controller) =>
        Add(new AvatarBodyRenderer()).Setup(controller.AvatarBodyRendererController);
}

/// <summary>An avatar's face in a custom alert.</summary>
public sealed class AvatarScreenPopupWidget : AvatarPopupWidget, IView<AvatarScreenPopupWidgetController>
{
    public void Setup(AvatarScreenPopupWidgetController controller) =>
        Add(new AvatarScreenRenderer()).Setup(controller.AvatarScreenRendererController);
}
