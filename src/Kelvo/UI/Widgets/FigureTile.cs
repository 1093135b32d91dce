namespace Zarvo.Kelvo.UI;

/// <summary>A small card with a picture beside a captioned value, usually two to a row.</summary>
public sealed class FigureTile : CardBox
{
    public FigureTile(string picture, string captionKey, Label value)
    {
        Padding = 12;
        value.Fit = TextFit.Shrink;
        Add(new Row(gap: 10) { new Image(picture, size: 28), new Figure(captionKey, value) { Flex = 1 } });
    }
}
