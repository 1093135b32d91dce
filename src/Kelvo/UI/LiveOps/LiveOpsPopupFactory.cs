namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>The overlay's live-ops layer: shows the top popup of the stack and lets the one before it fade away.</summary>
public sealed class LiveOpsPopupFactory : Node, IView<LiveOpsPopupStack>
{
    private LiveOpsPopup? _currentPopup;

    public void Setup(LiveOpsPopupStack stack) => this.Bind(stack.TopPopupController, TopPopupChanged);

    private void TopPopupChanged(LiveOpsPopupController? controller)
    {
        _currentPopup?.RequestDestroyPopup();
        _currentPopup = controller is null ? null : this.Add(new LiveOpsPopup(), controller);
        controller?.OpenPopup();
    }
}
