namespace Zarvo.Kelvo.UI;

/// <summary>An avatar's face in a custom alert.</summary>
public sealed class AvatarScreenPopupWidget : AvatarPopupWidget, IView<AvatarScreenPopupWidgetController>
{
    public void Setup(AvatarScreenPopupWidgetController controller) =>
        Add(new AvatarScreenRenderer()).Setup(controller.AvatarScreenRendererController);
}
