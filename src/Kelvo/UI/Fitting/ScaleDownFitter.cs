namespace Zarvo.Kelvo.UI;

/// <summary>Keeps its node at a size, or smaller in the same shape where the parent has less room.</summary>
public sealed class ScaleDownFitter(float maxWidth, float maxHeight) : Component
{
    public void SetSize(float width, float height) => (Node.Width, Node.Height) = (width, height);

    // Out of the flow, or a parent that fits its content would shrink along with the node.
    protected override void OnCreated() => Node.Anchors ??= Anchors.Center;

    protected override void OnUpdate(float deltaTime)
    {
        if (Node.Parent is not { Size: var room })
            return;
        var scale = maxWidth > 0 && maxHeight > 0 ? Math.Min(1, Math.Min(room.X / maxWidth, room.Y / maxHeight)) : 0;
        SetSize(maxWidth * scale, maxHeight * scale);
    }
}
