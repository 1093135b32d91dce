/*
 * Gives popups their card and couples them to a controller: Setup binds the scale, and each update
 * of the view advances the animation behind it. An override of Setup must call the base, or the
 * popup never scales in.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The card of a popup, which scales in. A subclass fills the column.</summary>
public abstract class PopupBase<TController> : Column, IView<TController> where TController : PopupBaseController
{
    private TController? _controller;

    protected PopupBase() : base(gap: 12)
    {
        Width = InterfaceConstants.PopupWidth;
        VAlign = VAlign.Center;
        Padding = new Insets(20, 24, 20, 20);
        Background = KelvoSwatch.Grey90;
        Border = new Stroke(KelvoSwatch.Grey80);
        CornerRadius = 24;
    }

    public virtual void Setup(TController controller)
    {
        _controller = controller;
        this.BindScale(controller.Scale);
    }

    /// <summary>
    /// Does nothing until Setup has stored a controller.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => _controller?.Refresh(deltaTime);
}
