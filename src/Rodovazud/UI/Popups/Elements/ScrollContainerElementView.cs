namespace Rodovazud.UI;

/// <summary>A tinted panel of further elements, which scrolls when the popup has too little room for them.</summary>
public class ScrollContainerElementView : ScrollView
{
    public ScrollContainerElementView(Node content, int margin, IEnumerable<Node> elements) : base(content)
    {
        CornerRadius = 16;
        content.Padding = margin;
        content.Children = [.. elements];
        this.WithSkinBackground("popup-panel");
    }
}
