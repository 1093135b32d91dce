namespace Zarvo.Kelvo.UI;

/// <summary>Applies a fader to a node, which the pointer passes through while it is not interactable.</summary>
public static class InteractableContentsFader
{
    public static void Bind(this Node node, InteractableContentsFaderController controller)
    {
        node.BindAlpha(controller.Fade);
        node.Bind(controller.Interactable, interactable => node.Interactable = node.BlocksPointer = interactable);
    }
}
