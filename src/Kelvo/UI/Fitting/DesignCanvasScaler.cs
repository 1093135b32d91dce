namespace Zarvo.Kelvo.UI;

/// <summary>Scales its canvas so that a portrait design just fits under the in-game bar.</summary>
public sealed class DesignCanvasScaler(float designWidth = 360, float designHeight = 640) : Component
{
    protected override bool FollowsScreen => true;

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime)
    {
        var safeArea = GameCanvas.SafeArea;
        Node.Find<Canvas>()?.ScaleFactor = Math.Min(safeArea.Width / designWidth, safeArea.Height / designHeight);
    }

    protected override void OnDisabled() => Node.Find<Canvas>()?.ScaleFactor = 1;
}
