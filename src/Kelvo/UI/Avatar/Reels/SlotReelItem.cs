namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One cell of a reel.</summary>
public sealed class SlotReelItem : Node
{
    private readonly AvatarTile _tile;
    private readonly Action<AvatarItemMetadata?> _show;

    private SlotReelItem(Node picture, Action<AvatarItemMetadata?> show) => (_tile, _show) = (Add(new AvatarTile(picture)), show);

    public static SlotReelItem ForBodies()
    {
        var robot = new AvatarBodyRendererController();
        return new(new AvatarBodyRenderer().With(robot), item => robot.SetMetadata(item is BodyMetadata body ? CombinedMetadata.BodyOnly(body) : null));
    }

    public static SlotReelItem ForScreens()
    {
        var face = new AvatarScreenRendererController();
        return new(new AvatarScreenRenderer().With(face), item => face.SetMetadata(item as ScreenMetadata, KelvoSwatch.Grey80));
    }

    public static SlotReelItem ForColorPalettes()
    {
        var swatch = new AvatarColorPaletteRendererController();
        return new(new AvatarColorPaletteRenderer().With(swatch), item => swatch.SetMetadata(item as ColorPaletteMetadata));
    }

    // The cell's controller is made for this view and goes with it, so these bindings need no ending.
    public void Setup(SlotReelItemController controller)
    {
        controller.VerticalAnchorPosition.Subscribe(y => AnchoredPosition = new(0, y));
        controller.CurrentMetadata.Subscribe(item => _show(item));
        controller.HasRarityBadge.Subscribe(hasBadge => _tile.RarityBadge.Visible = hasBadge);
        controller.RarityColor.Subscribe(color => _tile.RarityBadge.Color = color);
        controller.HasNewBadge.Subscribe(isNew => _tile.NewBadge.Visible = isNew);
    }
}
