namespace Zarvo.Kelvo.UI;

/// <summary>Applies a sideways slide to a node.</summary>
public static class ContentsTranslation
{
    public static void Bind(this Node node, ContentsTranslationController controller) => node.Bind(controller.Translation, translation =>
        node.AnchoredPosition = new Vector2(translation * App.Screen.Width / node.CanvasScale() / 2, 0));
}
