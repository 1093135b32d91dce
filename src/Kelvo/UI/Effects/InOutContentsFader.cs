namespace Zarvo.Kelvo.UI;

/// <summary>Applies an in-out fader to a node.</summary>
public static class InOutContentsFader
{
    public static void Bind(this Node node, InOutContentsFaderController controller) => node.BindAlpha(controller.Fade);
}
