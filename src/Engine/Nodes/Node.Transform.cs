namespace Pellora.Engine;

// Where a node is. Its own space has the origin at its pivot and y up. Nothing here but the pivot affects layout.
public partial class Node
{
    private Vector2 _restPosition;

    /// <summary>The point that the node scales and turns around, as a fraction of its size from the bottom left.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = new(0.5f);

    /// <summary>How far the node is moved from where its anchors or its parent's layout put it.</summary>
    public Vector2 AnchoredPosition { get; set => SetPlacement(ref field, value); }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => _restPosition + AnchoredPosition;
        set => AnchoredPosition = value - _restPosition;
    }

    public Vector2 Scale { get; set => SetPlacement(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetPlacement(ref field, value); }

    /// <summary>The size given by the last layout pass.</summary>
    public Vector2 Size { get; private set; }

    public Rect LocalRect => new(-Pivot * Size, Size);

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set => LocalPosition = Parent?.ScreenToLocal(value) ?? value;
    }

    public Rect ScreenRect => LocalRect.Transform(ScreenMatrix);

    internal Matrix3x2 LocalMatrix => Rotation == 0
        ? new Matrix3x2(Scale.X, 0, 0, Scale.Y, LocalPosition.X, LocalPosition.Y)
        : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
            * Matrix3x2.CreateTranslation(LocalPosition);

    internal virtual Matrix3x2 ScreenMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.ScreenMatrix;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix);

    public Vector2 ScreenToLocal(Vector2 point) => Untransform(point, ScreenMatrix);

    /// <summary>Undoes a transform; one that has collapsed to nothing maps every point to the origin.</summary>
    private protected static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private protected void SetPlacement<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        RequestRender();
    }
}
