namespace Rodovazud.UI;

/// <summary>Something to look at, with a close button in the popup's corner beside it.</summary>
public abstract class CornerCloseElementView : Node
{
    protected CornerCloseElementView(Node picture, Action onCloseClick)
    {
        Add(picture);
        Add(new IconButton("close", size: 40) { Anchors = Anchors.At(1, 1), AnchoredPosition = new(-6, -2), OnClicked = onCloseClick });
    }
}
