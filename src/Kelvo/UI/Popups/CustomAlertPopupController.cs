namespace Zarvo.Kelvo.UI;

/// <summary>An alert with a picture or an avatar item between its texts and its buttons.</summary>
public sealed class CustomAlertPopupController : CommonAlertPopupController
{
    public CustomAlertPopupController(IPopupContainer popupContainer, PopupWidgetControllerBase popupWidgetController)
        : base(popupContainer) => PopupWidgetController = Own(popupWidgetController);

    public PopupWidgetControllerBase PopupWidgetController { get; }
}
