/*
 * Lays a call-to-action pill and a close button over the picture that BannerBehaviour draws. Setup
 * binds the sizes through BindBanner, then the alpha and the pill's look, and sends clicks back to
 * the controller. Closing goes through the controller's animation, which shrinks and fades the
 * banner by way of those same bindings.
 */
using PositionType = Zarvo.Kelvo.BannerPromotionConfig.Placement.PositionType;

namespace Zarvo.Kelvo.UI;

/// <summary>Home's house ad, with a close button and an optional call to action.</summary>
public sealed class PromotionBanner : BannerBehaviour, IView<PromotionBannerController>
{
    private readonly PillButton _button = new() { Height = 32 };
    private readonly Icon _buttonIcon = new("chevron_right", size: 20);
    private readonly IconButton _close = new("close", size: 28) { Name = "close_banner", Background = KelvoSwatch.Darken60 };

    public PromotionBanner()
    {
        Banner.Name = "promotion_banner";
        _button.Content.Gap = 0;
        _button.Content.Add(_buttonIcon);
        _close.Icon.Width = _close.Icon.Height = 16;
        _close.Anchors = Anchors.At(0, 1);
        // Moves the button inwards from the top left corner: y is 1 at the top, so down is
        // negative.
        _close.AnchoredPosition = new Vector2(20, -20);
        Banner.Add(_button);
        Banner.Add(_close);
    }

    public void Setup(PromotionBannerController controller)
    {
        BindBanner(controller);
        this.BindAlpha(controller.BannerAlpha);
        // CloseBanner only starts this animation; the alpha, height and paddings bound above get
        // their progress from it.
        this.Drive(controller.BannerBehaviourController.BannerAnimation);
        _button.BindActive(controller.HasBannerButton);
        _button.Bind(controller.BannerButtonTitle);
        _button.BindBackground(controller.BannerButtonColor);
        _buttonIcon.BindActive(controller.HasBannerButtonIcon);
        // With the chevron the right side needs less padding, 4 in place of 12.
        this.Bind(controller.HasBannerButtonIcon, hasIcon => _button.Padding = new Insets(Left: 12, Right: hasIcon ? 4 : 12));
        this.Bind(controller.BannerButtonPosition, PlaceButton);
        _button.Clicked += controller.OpenBannerUrl;
        _close.Clicked += controller.CloseBanner;
    }

    private void PlaceButton(PositionType position)
    {
        // The same y serves as anchor, pivot and sign of the offset, which keeps the pill one
        // margin inside the edge. Top gives 1 - 2 * 1 = -1, a margin down; bottom gives 1, a
        // margin up; the middle gives 0, no vertical shift.
        var y = position switch { PositionType.TopRight => 1, PositionType.BottomRight => 0, _ => 0.5f };
        _button.Anchors = Anchors.At(1, y);
        _button.Pivot = new Vector2(1, y);
        _button.AnchoredPosition = new Vector2(-1, 1 - 2 * y) * InterfaceConstants.Margin;
    }
}
