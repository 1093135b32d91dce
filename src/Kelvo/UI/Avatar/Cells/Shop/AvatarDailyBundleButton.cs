/*
 * Holds a sale button and a cover, and shows one of them at a time. Setup fills the button from
 * the controller and binds both to the same expiry state, one of them negated, so they swap when
 * the offer runs out or is renewed.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A whole avatar on sale. A cover takes its place once the offer has expired.</summary>
public sealed class AvatarDailyBundleButton : Node, IView<AvatarDailyBundleButtonController>
{
    private readonly AvatarBodyRenderer _renderer = new() { AspectRatio = 1, CornerRadius = AvatarTile.Radius };
    private readonly Pill _price = new(picture: "Images/Currency/cube");
    private readonly Button _bundleButton;
    private readonly Node _nullOverlay;

    public AvatarDailyBundleButton()
    {
        _bundleButton = Add(new Button { Padding = 4, CornerRadius = Theme.Gutter, Children = [new Column(gap: 6) { _renderer, _price }] });
        // Has the button's margin of 4 and the picture's square shape and radius, so it covers the
        // same spot.
        _nullOverlay = Add(new Node
        {
            Name = "expired bundle", AspectRatio = 1, Margin = 4, Background = KelvoSwatch.Grey80, CornerRadius = AvatarTile.Radius,
            Children = [new Icon("clock", size: 32) { Color = KelvoSwatch.Grey40 }],
        });
    }

    public void Setup(AvatarDailyBundleButtonController controller)
    {
        _renderer.Setup(controller.AvatarBodyRendererController);
        _bundleButton.Name = controller.BundleId;
        _price.Label.Text = controller.Price;
        // Bound to the inner button, so the cover takes no purchase taps.
        _bundleButton.BindClick(controller.ButtonTapped);
        _bundleButton.BindActive(controller.AvatarOffersExpired.Not());
        _nullOverlay.BindActive(controller.AvatarOffersExpired);
    }
}
