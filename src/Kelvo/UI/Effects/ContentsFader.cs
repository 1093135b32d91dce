/*
 * Binds a node's alpha and interactability to a controller, and leaves the node untouched when the
 * controller is null.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Applies a fader to a node.</summary>
public static class ContentsFader
{
    public static void Bind(this Node node, ContentsFaderController? controller)
    {
        if (controller is null)
            return;
        node.BindAlpha(controller.Fade);
        node.BindInteractable(controller.IsInteractable);
    }
}
