namespace Zarvo.Kelvo.UI.Loading;

/// <summary>The picture behind every panel of the loading scene. It keeps its shape and covers the window.</summary>
public sealed class ProgressBackground : Image
{
    public ProgressBackground()
    {
        Anchors = Anchors.Fill;
        Fit = ImageFit.Cover;
        IsSoft = true;
    }

    public void Setup(ProgressController controller) => Sprite = controller.BlurredBackground ?? Sprite;
}
