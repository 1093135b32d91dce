/*
 * Keeps the open popups in a list, last one on top, and publishes that last one through an
 * observable value, changing the list before the value.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The open live-ops popups, of which only the top one is on screen.</summary>
public sealed class LiveOpsPopupStack
{
    private readonly Variable<LiveOpsPopupController?> _topPopupController = new(null);
    private readonly List<LiveOpsPopupController> _popupControllerStack = [];

    public IReadableData<LiveOpsPopupController?> TopPopupController => _topPopupController;

    public void OpenPopup(LiveOpsPopupController controller)
    {
        _popupControllerStack.Add(controller);
        _topPopupController.Value = controller;
    }

    public void RemoveFromStack(LiveOpsPopupController controller)
    {
        // Compared before the removal, which changes the last item. With A and B open, removing A
        // leaves B on top and publishes nothing; removing B resets A and publishes it.
        var wasOnTop = _popupControllerStack.LastOrDefault() == controller;
        _popupControllerStack.Remove(controller);
        if (!wasOnTop)
            return;

        var uncovered = _popupControllerStack.LastOrDefault();
        uncovered?.ResetToDefaults();
        _topPopupController.Value = uncovered;
    }

    public bool RequestNavigateBack()
    {
        if (_popupControllerStack is not [.., var top])
            return false;
        RemoveFromStack(top);
        return true;
    }
}
