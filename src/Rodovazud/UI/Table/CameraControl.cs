namespace Rodovazud.UI;

/// <summary>Fits the board to its placeholder's width, with world height 0 at the origin point's lower edge.</summary>
public sealed class CameraControl(Camera camera, Node boardPlaceholder, Node originPoint) : Component
{
    protected override void OnUpdate(float deltaTime)
    {
        var width = boardPlaceholder.ScreenRect.Width;
        if (width <= 0)
            return;

        camera.OrthographicSize = BoardView.DesignWidth / (width / App.Screen.Width) / camera.Aspect / 2;
        camera.Position = camera.Position with { Y = (0.5f - originPoint.ScreenRect.Y / App.Screen.Height) * camera.OrthographicSize * 2 };
    }
}
