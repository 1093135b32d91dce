namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's centred text, in the heading's weight from a heading's size up.</summary>
public class LiveOpsTextView : Label, IView<LiveOpsLabelViewControllerBase>
{
    public LiveOpsTextView() => (Align, Fit) = (TextAlign.Center, TextFit.Balance);

    public void Setup(LiveOpsLabelViewControllerBase controller)
    {
        Style = controller.FontSize >= App.Theme.Fonts[TextStyle.Title].Size ? TextStyle.Title : TextStyle.Body;
        FontSize = controller.FontSize > 0 ? controller.FontSize : null;
        Color = controller.TextColor;
        Margin = controller.Padding;
        this.Bind(controller.Text);
    }
}
