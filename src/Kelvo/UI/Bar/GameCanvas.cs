namespace Zarvo.Kelvo.UI;

/// <summary>The canvas of the in-game bar, above the table.</summary>
public sealed class GameCanvas() : Canvas(Order)
{
    public const int Order = 500;

    /// <summary>What the bar leaves of the screen's safe area, in pixels.</summary>
    public static Rect SafeArea =>
        new Insets(Top: InterfaceConstants.GameBarHeight * LogicalPixelsCanvasScaler.CalculateCanvasScaleFactor())
            .Shrink(App.Screen.SafeArea);

    protected override void OnCreated()
    {
        AddComponent(new LogicalPixelsCanvasScaler());
        this.Add(new GameBar(), KelvoSDK.Instance.ResolveGameCanvasController().GameBarController);
    }
}
