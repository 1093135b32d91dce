namespace Zarvo.Kelvo.UI;

/// <summary>A whole avatar in a custom alert.</summary>
public sealed class AvatarDailyBundlePopupWidget : AvatarPopupWidget, IView<AvatarDailyBundlePopupWidgetController>
{
    public void Setup(AvatarDailyBundlePopupWidgetController controller) =>
        Add(new AvatarBodyRenderer()).Setup(controller.AvatarBodyRendererController);
}
