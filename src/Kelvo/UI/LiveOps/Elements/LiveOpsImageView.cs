/*
 * Wraps an image in a button without visible states, so that a tap reaches the controller.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's picture, which can be tapped.</summary>
public sealed class LiveOpsImageView : Button, IView<LiveOpsImageViewController>
{
    public LiveOpsImageView() => ShowsStates = false;

    public void Setup(LiveOpsImageViewController controller)
    {
        // Each call adds a picture and a handler, so call it once per view.
        Add(new Image(controller.ImageSprite) { Color = controller.ImageColor });
        (Width, Height, IgnoreLayout) = (controller.Width, controller.Height, controller.IgnoreLayout);
        Clicked += controller.ImageTapped;
    }
}
