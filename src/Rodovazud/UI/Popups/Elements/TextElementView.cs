namespace Rodovazud.UI;

/// <summary>A paragraph.</summary>
public class TextElementView : Label
{
    public TextElementView(string text) : base(text)
    {
        Align = TextAlign.Center;
        this.WithSkinForeground("popup-text");
    }
}
