/*
 * Puts an item's tile and its cube price in one button, so a tap on either counts as a tap on the
 * item. Setup fills both from the controller.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An item on sale, above its price in cubes.</summary>
public abstract class AvatarPremiumButton<TRenderer> : Button, IView<AvatarPremiumButtonController<TRenderer>>
{
    private readonly AvatarRenderer<TRenderer> _renderer;
    private readonly AvatarTile _tile;
    private readonly Pill _price = new(picture: "Images/Currency/cube");

    protected AvatarPremiumButton(AvatarRenderer<TRenderer> renderer)
    {
        _renderer = renderer;
        _tile = new AvatarTile(renderer);
        Add(new Column(gap: 6) { _tile, _price });
        Padding = 4;
        CornerRadius = Theme.Gutter;
    }

    public void Setup(AvatarPremiumButtonController<TRenderer> controller)
    {
        this.BindClick(controller.ButtonTapped);
        _renderer.Setup(controller.Renderer);
        // Only the colour is set, as the tile shows its gem and hides its "new" tag by default.
        _tile.RarityBadge.Color = controller.RarityColor;
        _price.Label.Text = controller.Price;
    }
}
