namespace Zarvo.Kelvo.UI;

/// <summary>Makes its node span the height that the in-game bar leaves free.</summary>
public sealed class KelvoPadding : Component
{
    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime)
    {
        var (safeArea, scale) = (GameCanvas.SafeArea, Node.CanvasScale());
        Node.SetInsetAndSize(Edge.Bottom, safeArea.Y / scale, safeArea.Height / scale);
    }
}
