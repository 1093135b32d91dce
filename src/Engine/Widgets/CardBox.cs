namespace Pellora.Engine;

/// <summary>A rounded surface with the standard padding, holding a column.</summary>
public class CardBox : Column
{
    public CardBox(float gap = 8) : base(gap)
    {
        Background = App.Theme.Surface;
        CornerRadius = Theme.Gutter;
        Padding = Theme.Gutter;
    }
}
