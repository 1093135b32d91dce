namespace Zarvo.Kelvo.UI;

/// <summary>A picture in a custom alert.</summary>
public sealed class ImagePopupWidget : Image, IView<ImagePopupWidgetController>
{
    public ImagePopupWidget() => Height = 120;

    public void Setup(ImagePopupWidgetController controller) => this.Bind(controller.Image);
}
