namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One cell of a reel.</summary>
public sealed class SlotReelItem : Node, IView<SlotReelItemController>
{
    private readonly AvatarTile _tile;
    private readonly Action<AvatarItemMetadata?> _show;

    private SlotReelItem(Node picture, Action<AvatarItemMetadata?> show) => (_tile, _show) = (Add(new AvatarTile(picture)), show);

    public static SlotReelItem ForBodies()
    {
        var robot = new AvatarBodyRendererController();
        return new(
            new AvatarBodyRenderer().With(robot), item => robot.SetMetadata(item is BodyMetadata body ? CombinedMetadata.BodyOnly(body) : null));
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

    public void Setup(SlotReelItemController controller)
    {
        this.Bind(controller.VerticalAnchorPosition, y => AnchoredPosition = new(0, y));
        this.Bind(controller.CurrentMetadata, item => _show(item));
        this.Bind(controller.HasRarityBadge, hasBadge => _tile.RarityBadge.Visible = hasBadge);
        this.Bind(controller.RarityColor, color => _tile.RarityBadge.Color = color);
        this.Bind(controller.HasNewBadge, isNew => _tile.NewBadge.Visible = isNew);
    }
}
