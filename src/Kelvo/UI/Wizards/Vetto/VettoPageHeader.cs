namespace Zarvo.Kelvo.UI;

/// <summary>The top of a survey page: its place in the task, and the close button.</summary>
public sealed class VettoPageHeader(string title = "") : Node, IView<VettoPageHeaderController>
{
    public void Setup(VettoPageHeaderController controller) => Children =
    [
        new Label(title) { Muted = true, Align = TextAlign.Center },
        new IconButton("close") { Name = "survey_close", HAlign = HAlign.Right, OnClicked = controller.CloseButtonTapped },
    ];
}
