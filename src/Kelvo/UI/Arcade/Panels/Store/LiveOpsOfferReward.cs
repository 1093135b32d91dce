/*
 * Draws a reward as an image over a label, in a tile at most 112 wide. Setup copies everything
 * from the controller once, so later changes need another call.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A tile with one thing that an offer holds. Tiles in a row share its width.</summary>
public sealed class LiveOpsOfferReward : Column, IView<LiveOpsOfferRewardController>
{
    private readonly Image _image = new();
    private readonly Label _label = new() { Bold = true, Align = TextAlign.Center, Fit = TextFit.Shrink };

    public LiveOpsOfferReward() : base(gap: 8)
    {
        Flex = 1;
        MaxWidth = 112;
        Padding = Insets.Symmetric(horizontal: 4, vertical: 12);
        CornerRadius = Theme.Gutter;
        Background = KelvoSwatch.Darken30;
        Children = [_image, _label];
    }

    public void Setup(LiveOpsOfferRewardController controller)
    {
        (_image.Sprite, _image.Width, _image.Height) = (controller.ImageSprite, controller.Width, controller.Height);
        _label.Text = controller.Text;
        // The controller turns a null text into an empty one, so a reward without text shows just
        // its image.
        _label.Active = controller.Text != "";
        // Zero or less means that the reward names no size, and null leaves the label's size
        // unset.
        _label.FontSize = controller.FontSize > 0 ? controller.FontSize : null;
        _label.Color = controller.TextColor;
    }
}
