namespace Zarvo.Kelvo.UI;

/// <summary>One dot of a <see cref="PageIndicatorDisplay"/>.</summary>
public sealed class PageIndicator : Node
{
    public PageIndicator()
    {
        Width = Height = 8;
        Background = KelvoSwatch.GreyWhite;
        CornerRadius = Corners.Round;
    }
}
