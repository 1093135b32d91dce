namespace Pellora.Engine;

/// <summary>A hairline between the rows of a column.</summary>
public sealed class Divider : Node
{
    public Divider()
    {
        Height = 1;
        Background = App.Theme.Raised;
    }
}
