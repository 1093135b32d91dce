/*
 * Builds what alerts share: a dimmer and a centred card that starts with the picture. Derived
 * constructors run after this one, so what they add to Card follows the picture.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A full-screen alert: a dimmer, and a card under a picture that pops in.</summary>
public abstract class AlertPanelBase<TController> : Node, IView<TController> where TController : AlertControllerBase
{
    private readonly Dimmer _background = new() { Background = KelvoSwatch.Darken90 };

    protected AlertPanelBase(string picture)
    {
        Card.Add(new Image(picture, size: 72));
        Children = [_background, new CanvasSafeArea { Margin = InterfaceConstants.Margin, Children = [Card] }];
    }

    protected CardBox Card { get; } = new(gap: 12) { Width = 320, VAlign = VAlign.Center, Padding = 24, CornerRadius = 24 };

    public virtual void Setup(TController controller)
    {
        _background.BindAlpha(controller.BackgroundAlpha);
        Card.BindScale(controller.Scale);
        // Visible goes by progress, not by direction, so the panel stays active until the closing
        // animation reaches 0.
        this.BindActive(controller.Visible);
    }
}
