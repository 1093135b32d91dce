namespace Zarvo.Kelvo.UI;

/// <summary>Applies a fader to a node.</summary>
public static class ContentsFader
{
    public static void Bind(this Node node, ContentsFaderController? controller)
    {
        if (controller == null)
            return;
        node.BindAlpha(controller.Fade);
        node.BindInteractable(controller.IsInteractable);
    }
}

/// <summary>Applies an in-out fader to a node.</summary>
public static class InOutContentsFader
{
    public static void Bind(this Node node, InOutContentsFaderController controller) => node.BindAlpha(controller.Fade);
}

/// <summary>Applies a fader to a node, which the pointer passes through while it is not interactable.</summary>
public static class InteractableContentsFader
{
    public static void Bind(this Node node, InteractableContentsFaderController controller)
    {
        node.BindAlpha(controller.Fade);
        node.Bind(controller.Interactable, interactable => node.Interactable = node.BlocksPointer = interactable);
    }
}

/// <summary>Applies a scaler to a node.</summary>
public static class ContentsScaler
{
    public static void Bind(this Node node, ContentsScalerController controller) => node.BindScale(controller.Scale);
}

/// <summary>Applies a sideways slide to a node.</summary>
public static class ContentsTranslation
{
    public static void Bind(this Node node, ContentsTranslationController controller) => node.Bind(controller.Translation, translation =>
        node.AnchoredPosition = new Vector2(translation * App.Screen.Width / node.CanvasScale() / 2, 0));
}
