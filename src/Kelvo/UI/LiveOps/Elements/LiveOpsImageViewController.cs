/*
 * Exposes an image element's look and layout to its view, and runs its tap action through the
 * shared Perform.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's picture, which can act as a button.</summary>
public sealed class LiveOpsImageViewController(
    KelvoServices kelvoServices, ILiveOpsImageElement element, string campaignId, PublishSubject<VoidObject> closePopupTrigger)
    : LiveOpsActionViewControllerBase(kelvoServices, campaignId, closePopupTrigger)
{
    public Sprite? ImageSprite => element.ImageSprite;
    public Color ImageColor => element.ImageColor;
    public int Width => element.Width;
    public int Height => element.Height;
    public bool IgnoreLayout => element.IgnoreLayout;

    /// <summary>
    /// An image without a tap action is still tappable, but Perform ignores a null action.
    /// </summary>
    public void ImageTapped() => Perform(element.TapAction);
}
