namespace Zarvo.Kelvo.UI;

/// <summary>Makes a unit of its canvas the same physical size on every screen, in half steps.</summary>
public sealed class LogicalPixelsCanvasScaler : Component
{
    private const float TargetDpi = 160;

    public static float CalculateCanvasScaleFactor() => ScaleFactorFor(App.Screen.Dpi);

    public static float ScaleFactorFor(float dpi) => dpi == 0 ? 1 : Math.Max(0.5f, MathF.Round(2 * dpi / TargetDpi) / 2);

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime) => Node.Find<Canvas>()?.ScaleFactor = CalculateCanvasScaleFactor();

    protected override void OnDisabled() => Node.Find<Canvas>()?.ScaleFactor = 1;
}
