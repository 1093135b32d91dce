namespace Pellora.Engine;

/// <summary>A node that draws something of its own, over its background and under its children.</summary>
public abstract class Graphic : Node
{
    /// <summary>Everything that <see cref="Draw"/> may touch, in the node's space.</summary>
    protected virtual Rect DrawBounds => LocalRect;

    internal override bool Paints => true;

    internal override Rect PaintedRect => DrawBounds;

    /// <summary>Draws in the node's space. Call <see cref="Node.Repaint"/> whenever the result would differ.</summary>
    protected abstract void Draw(Painter painter);

    internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        Draw(painter);
    }
}
