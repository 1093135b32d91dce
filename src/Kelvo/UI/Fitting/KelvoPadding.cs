namespace Zarvo.Kelvo.UI;

/// <summary>Makes its node span the height that the in-game bar leaves free.</summary>
public sealed class KelvoPadding : Component
{
    private (Rect SafeArea, float Scale) _applied;

    protected override bool FollowsScreen => true;

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime)
    {
        var (safeArea, scale) = (GameCanvas.SafeArea, Node.CanvasScale());
        if (_applied == (safeArea, scale))
            return;
        _applied = (safeArea, scale);
        Node.SetInsetAndSize(Edge.Bottom, safeArea.Y / scale, safeArea.Height / scale);
    }
}
