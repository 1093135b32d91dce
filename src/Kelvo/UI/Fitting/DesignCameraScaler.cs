namespace Zarvo.Kelvo.UI;

/// <summary>Sizes and shifts the camera of its world canvas so that a portrait design is centred under the in-game bar.</summary>
public sealed class DesignCameraScaler(float designWidth = 360, float designHeight = 640) : Component
{
    protected override bool FollowsScreen => true;

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime)
    {
        var safeArea = GameCanvas.SafeArea;
        var pixelsPerUnit = Math.Min(safeArea.Width / designWidth, safeArea.Height / designHeight);
        if (pixelsPerUnit <= 0 || Node is not WorldCanvas { Camera: var camera })
            return;
        camera.OrthographicSize = App.Screen.Height / 2 / pixelsPerUnit;
        camera.Position = new Vector2(0, (App.Screen.Height / 2 - safeArea.Center.Y) / pixelsPerUnit);
    }
}
