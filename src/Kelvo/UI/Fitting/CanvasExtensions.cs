namespace Zarvo.Kelvo.UI;

/// <summary>What a node needs to know of its canvas.</summary>
public static class CanvasExtensions
{
    /// <summary>Pixels per unit.</summary>
    public static float CanvasScale(this Node node) => node.FindInParents<Canvas>()?.ScaleFactor ?? App.Screen.Scale;
}
