namespace Rodovazud.UI;

/// <summary>A heading with a close button on its right, or a back button on its left.</summary>
public sealed class TitleCloseElementView : Node
{
    private const float ButtonSize = 40;

    public TitleCloseElementView(TitleCloseElementTraits traits, bool isBack = false)
    {
        Add(new TitleElementView(traits.Title) { Margin = Insets.Symmetric(horizontal: ButtonSize), Fit = TextFit.Shrink });
        Add(new IconButton(isBack ? "back" : "close", ButtonSize)
        {
            HAlign = isBack ? HAlign.Left : HAlign.Right,
            OnClicked = traits.OnCloseClick,
        });
    }
}
