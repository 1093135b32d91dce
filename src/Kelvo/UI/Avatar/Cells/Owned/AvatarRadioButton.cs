/*
 * Shows an owned item and reports taps to its controller. Setup copies the item's data into the
 * tile once, while the selection keeps following IsActive through a binding.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An owned item, framed in white while it is worn and in black otherwise.</summary>
public abstract class AvatarRadioButton<TRenderer> : Button, IView<AvatarRadioButtonController<TRenderer>>
{
    /// <summary>
    /// The tile is inset by this much, so the button's background shows around it as a frame. The
    /// corner radius becomes 12 + 4 = 16 to match.
    /// </summary>
    private const float FrameRoom = 4;

    private readonly AvatarRenderer<TRenderer> _renderer;
    private readonly AvatarTile _tile;

    protected AvatarRadioButton(AvatarRenderer<TRenderer> renderer)
    {
        _renderer = renderer;
        _tile = Add(new AvatarTile(renderer));
        Padding = FrameRoom;
        CornerRadius = AvatarTile.Radius + FrameRoom;
    }

    public bool IsSelected { get; private set; }

    public void Setup(AvatarRadioButtonController<TRenderer> controller)
    {
        _renderer.Setup(controller.Renderer);
        Name = controller.Data.ItemId;
        _tile.RarityBadge.Visible = controller.Data.HasRarityBadge;
        _tile.RarityBadge.Color = controller.Data.RarityColor;
        _tile.NewBadge.Visible = controller.Data.HasNewBadge;
        this.BindClick(controller.RadioButtonTapped);
        this.Bind(controller.IsActive, isActive =>
        {
            // Kept in step with the background, so callers need not judge by colour.
            IsSelected = isActive;
            Background = isActive ? KelvoSwatch.GreyWhite : KelvoSwatch.GreyBlack;
        });
    }
}
