namespace Rodovazud.UI;

/// <summary>A gap between two elements.</summary>
public sealed class EmptyElementView : Node
{
    public EmptyElementView(int space) => MinHeight = space;
}
