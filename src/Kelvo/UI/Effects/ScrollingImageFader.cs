namespace Zarvo.Kelvo.UI;

/// <summary>A header background that follows a scroll view by itself, with no controller.</summary>
public sealed class ScrollingImageFader : Node
{
    public ScrollingImageFader(ScrollView scrollView) =>
        scrollView.ValueChanged += () => Background = ScrollingHeaderFader.ColorAt(scrollView);
}
