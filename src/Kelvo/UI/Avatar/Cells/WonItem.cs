namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won body, face or theme with its rarity gem. It is square, and as wide as its parent lets it be.</summary>
public sealed class WonItem : Node, IView<WonItemController>
{
    public void Setup(WonItemController controller)
    {
        var tile = new AvatarTile(controller switch
        {
            BodyWonItemController body => new AvatarBodyRenderer().With(body.AvatarBodyRendererController),
            ScreenWonItemController screen => new AvatarScreenRenderer().With(screen.AvatarScreenRendererController),
            ColorPaletteWonItemController palette => new AvatarColorPaletteRenderer().With(palette.AvatarColorPaletteRendererController),
            _ => new Node(),
        });
        tile.RarityBadge.Color = controller.RarityColor;
        Children = [tile];
    }
}
