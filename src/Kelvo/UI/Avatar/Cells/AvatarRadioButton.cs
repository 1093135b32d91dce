/*
 * Shows an owned item in a cell that can be given another controller later. Setup fills the tile
 * from the controller and subscribes to its active state, which sets or removes the border. Taps
 * go to whichever controller the cell holds at that time.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An owned item, framed while it is worn.</summary>
public abstract class AvatarRadioButton<TRenderer> : Button
{
    /// <summary>
    /// Room between tile and button edge. The outer radius grows by the same amount, 12 + 4 = 16,
    /// so both curves run parallel.
    /// </summary>
    private const float FrameRoom = 4;

    private readonly AvatarRenderer<TRenderer> _renderer;
    private readonly AvatarTile _tile;
    private AvatarRadioButtonController<TRenderer>? _controller;
    private Subscription? _selection;

    protected AvatarRadioButton(AvatarRenderer<TRenderer> renderer)
    {
        _renderer = renderer;
        _tile = Add(new AvatarTile(renderer));
        Padding = FrameRoom;
        CornerRadius = AvatarTile.Radius + FrameRoom;
        // Attached once and reads the field at each tap, so a new controller needs no new handler.
        // Before Setup a tap does nothing.
        Clicked += () => _controller?.RadioButtonTapped();
    }

    public bool IsSelected => Border is not null;

    public void Setup(AvatarRadioButtonController<TRenderer> controller)
    {
        // The same controller again changes nothing, and its subscription goes on.
        if (controller == _controller)
            return;

        _controller = controller;
        _renderer.Setup(controller.Renderer);
        Name = controller.Data.ItemId;
        _tile.RarityBadge.Visible = controller.Data.HasRarityBadge;
        _tile.RarityBadge.Color = controller.Data.RarityColor;
        _tile.NewBadge.Visible = controller.Data.HasNewBadge;
        // Without this the former item would still switch the frame of a cell that now shows
        // another.
        _selection?.Terminate();
        _selection = controller.IsActive.Subscribe(isActive => Border = isActive ? new Stroke(KelvoSwatch.GreyWhite, 2) : null);
    }

    protected override void OnDestroyed() => _selection?.Terminate();
}

/// <summary>An owned body.</summary>
public sealed class AvatarBodyRadioButton() : AvatarRadioButton<AvatarBodyRendererController>(new AvatarBodyRenderer());

/// <summary>An owned face.</summary>
public sealed class AvatarScreenRadioButton() : AvatarRadioButton<AvatarScreenRendererController>(new AvatarScreenRenderer());

/// <summary>An owned theme.</summary>
public sealed class AvatarColorPaletteRadioButton()
    : AvatarRadioButton<AvatarColorPaletteRendererController>(new AvatarColorPaletteRenderer());
