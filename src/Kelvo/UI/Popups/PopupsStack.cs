/*
 * Keeps the open popups in a list whose last item is the top one, and publishes that item for
 * PopupsFactory to draw. ClosePopup on a controller leads back to RemoveFromStack, which also
 * disposes it, so a removed controller cannot be opened again. Update has to be called regularly,
 * or the fade stands still.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The overlay's modal popups. Only the top one is on screen.</summary>
public sealed class PopupsStack : IPopupContainer
{
    private readonly Variable<PopupBaseController?> _topPopupController = new(null);
    private readonly AnimationController _fadeAnimation = new(0, 0.25f, 0.15f);
    private readonly List<PopupBaseController> _popups = [];

    public IReadableData<PopupBaseController?> TopPopupController => _topPopupController;

    public IObservable<float> BackgroundFade => _fadeAnimation.Eased(Easing.Quintic.Out);

    public void OpenPopup(PopupBaseController controller)
    {
        _popups.Add(controller);
        ShowTop();
    }

    /// <summary>Opens an alert, with a widget if given, whose buttons close it and then run their action.</summary>
    public CommonAlertPopupController ShowAlert(CommonAlertData data, PopupWidgetControllerBase? widget = null)
    {
        var alert = widget is null ? new CommonAlertPopupController(this) : new CustomAlertPopupController(this, widget);
        Action close = alert.ClosePopup;
        // Delegates run in the order they are added, so the alert is off the stack before its
        // action runs, and a null action leaves just the close. The copy keeps the caller's data
        // unchanged.
        alert.Setup(data with { PrimaryAction = close + data.PrimaryAction, SecondaryAction = close + data.SecondaryAction });
        OpenPopup(alert);
        return alert;
    }

    /// <summary>Opens an alert with one button, which closes it.</summary>
    public CommonAlertPopupController ShowAlert(string title, string description, string buttonTitle) =>
        ShowAlert(new CommonAlertData { Title = title, Description = description, PrimaryButtonTitle = buttonTitle });

    public void RemoveFromStack(PopupBaseController controller)
    {
        // Must be read before the removal, which changes the last item.
        var wasTop = controller == _popups.LastOrDefault();
        // A second close of the same popup ends here, so it is not disposed twice.
        if (!_popups.Remove(controller))
            return;
        if (wasTop)
        {
            // Puts the uncovered popup back to its initial scale, so it scales in again when its
            // new view opens it.
            _popups.LastOrDefault()?.ResetToDefaults();
            ShowTop();
        }
        // Comes after ShowTop, so the next popup has been published before this one is disposed.
        controller.Dispose();
    }

    public void CloseCurrentPopup() => _popups.LastOrDefault()?.ClosePopup();

    public bool RequestNavigateBack()
    {
        // False tells the caller that no popup used the back key.
        if (_popups is not [.., var top])
            return false;
        RemoveFromStack(top);
        top.DismissedByBackKey();
        return true;
    }

    public void Update(float deltaTime) => _fadeAnimation.Update(deltaTime);

    private void ShowTop()
    {
        // The fade reverses only when the last popup goes; moving between popups keeps the dimmer
        // up.
        if (_popups.Count > 0)
            _fadeAnimation.Forward();
        else
            _fadeAnimation.Reverse();
        _topPopupController.Value = _popups.LastOrDefault();
    }
}
