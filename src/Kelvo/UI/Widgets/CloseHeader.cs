namespace Zarvo.Kelvo.UI;

/// <summary>A header that is only a close button, on a disc that keeps it readable over any artwork.</summary>
public abstract class CloseHeader : ArcadeSafeHeader
{
    protected CloseHeader() => Add(NavigationButton);

    protected IconButton NavigationButton { get; } = new("close")
    {
        Background = KelvoSwatch.Darken30, HAlign = HAlign.Right, Margin = new Insets(Right: 8),
    };
}
