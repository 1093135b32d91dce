namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A picture that fills a group of the popup.</summary>
public sealed class LiveOpsFillImageViewController(ILiveOpsFillImageElement element) : LiveOpsViewControllerBase
{
    public Sprite? ImageSprite => element.ImageSprite;
    public Color ImageColor => element.ImageColor;
}
