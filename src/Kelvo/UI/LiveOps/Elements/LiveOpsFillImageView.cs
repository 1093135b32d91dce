/*
 * Stretches a picture over its parent, cropping rather than distorting it, with sprite and colour
 * taken from the controller.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A picture that covers its group.</summary>
public sealed class LiveOpsFillImageView : Image, IView<LiveOpsFillImageViewController>
{
    public LiveOpsFillImageView()
    {
        Anchors = Anchors.Fill;
        Fit = ImageFit.Cover;
    }

    public void Setup(LiveOpsFillImageViewController controller) => (Sprite, Color) = (controller.ImageSprite, controller.ImageColor);
}
