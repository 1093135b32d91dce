namespace Zarvo.Kelvo.UI;

/// <summary>Makes a unit of its canvas the same physical size on every screen, in half steps.</summary>
public sealed class LogicalPixelsCanvasScaler : Component
{
    private const float TargetDPI = 160;
    private const float FallbackScreenDPI = 160;

    public static float CalculateCanvasScaleFactor() => ScaleFactorFor(App.Screen.Dpi);

    public static float ScaleFactorFor(float dpi) =>
        Math.Max(0.5f, MathF.Round(2 * (dpi == 0 ? FallbackScreenDPI : dpi) / TargetDPI) / 2);

    protected override bool FollowsScreen => true;

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime) => Node.Find<Canvas>()?.ScaleFactor = CalculateCanvasScaleFactor();

    protected override void OnDisabled() => Node.Find<Canvas>()?.ScaleFactor = 1;
}
