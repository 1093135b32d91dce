/*
 * Forwards taps on the navigation button to the controller, which asks the popup to close.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A live-ops popup's close button.</summary>
public sealed class LiveOpsHeader : CloseHeader, IView<LiveOpsHeaderController>
{
    public void Setup(LiveOpsHeaderController controller) => NavigationButton.Clicked += controller.NavigateBack;
}
