/*
 * Copies size, colours, label and tap handler from its controller onto a pill button.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's button.</summary>
public sealed class LiveOpsButtonLargeView : PillButton, IView<LiveOpsButtonLargeViewController>
{
    public void Setup(LiveOpsButtonLargeViewController controller)
    {
        // A width of zero or less sets no width at all.
        Width = controller.Width > 0 ? controller.Width : null;
        Background = controller.ButtonColor;
        Foreground = controller.LabelColor;
        Label.Bind(controller.Label);
        Clicked += controller.ActionButtonTapped;
    }
}
