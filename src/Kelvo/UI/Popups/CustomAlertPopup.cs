namespace Zarvo.Kelvo.UI;

/// <summary>An alert with a widget between its texts and its buttons.</summary>
public sealed class CustomAlertPopup : CommonAlertPopup, IView<CustomAlertPopupController>
{
    public void Setup(CustomAlertPopupController controller)
    {
        base.Setup(controller);
        PopupWidgetFactory.CreatePopupWidget(controller.PopupWidgetController, Body);
    }
}
