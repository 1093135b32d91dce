namespace Zarvo.Kelvo.UI;

/// <summary>A picture behind a scroll view, along its parent's top edge, that moves up with the content.</summary>
public class ScrollingPinnedImage : Image
{
    public ScrollingPinnedImage(ScrollView scrollView, Sprite? sprite = null) : base(sprite)
    {
        VAlign = VAlign.Top;
        scrollView.ValueChanged += () => AnchoredPosition = new Vector2(0, Math.Max(scrollView.Position.Y, 0));
    }
}
