namespace Pellora.Engine;

/// <summary>A thing on a <see cref="WorldCanvas"/>. No layout moves it; its ordinary children are laid out and drawn in it.</summary>
public class WorldNode : Node
{
    /// <summary>Depth relative to the parent. Smaller is in front.</summary>
    public float Z { get; set => SetPlacement(ref field, value); }

    public float WorldZ
    {
        get => Z + ParentZ;
        set => Z = value - ParentZ;
    }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(LocalPosition, WorldMatrix(Parent));
        set => LocalPosition = Untransform(value, WorldMatrix(Parent));
    }

    /// <summary>Where, in the node's own space, the pointer and point queries find it.</summary>
    public Rect? Collider { get; set; }

    internal float InheritedAlpha
    {
        get
        {
            var alpha = 1f;
            for (var node = Parent; node is not null; node = node.Parent)
                alpha *= Math.Clamp(node.Alpha, 0, 1);
            return alpha;
        }
    }

    private protected override bool IsInFlow => false;

    private float ParentZ
    {
        get
        {
            var z = 0f;
            for (var node = Parent; node is not null; node = node.Parent)
                z += (node as WorldNode)?.Z ?? 0;
            return z;
        }
    }

    /// <summary>Moves under another parent while staying at the same place and depth in the world.</summary>
    public void Reparent(Node parent)
    {
        var (position, z) = (WorldPosition, WorldZ);
        parent.Add(this);
        (WorldPosition, WorldZ) = (position, z);
    }

    internal bool Overlaps(Vector2 worldPoint) =>
        Collider is { } collider && Matrix3x2.Invert(WorldMatrix(this), out var toLocal)
            && collider.Contains(Vector2.Transform(worldPoint, toLocal));

    private protected override void ArrangeOutOfFlow(Rect parent)
    {
        var size = Measure(float.PositiveInfinity);
        Arrange(new Rect(-Pivot * size, size));
    }

    private static Matrix3x2 WorldMatrix(Node? node) =>
        node is null or Canvas ? Matrix3x2.Identity : node.LocalMatrix * WorldMatrix(node.Parent);
}
