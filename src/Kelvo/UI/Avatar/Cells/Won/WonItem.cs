namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won item with its rarity gem. It is square, and as wide as its parent lets it be.</summary>
public abstract class WonItem : Node
{
    private static readonly ViewFactory Views = new("Error: Undefined won item controller",
    [
        ViewTemplate.For<BodyWonItemController, BodyWonItem>(),
        ViewTemplate.For<ScreenWonItemController, ScreenWonItem>(),
        ViewTemplate.For<ColorPaletteWonItemController, ColorPaletteWonItem>(),
    ]);

    public static Node? Create(WonItemController controller, Node parent) => Views.Create(controller, parent);

    protected void Show(Node picture, WonItemController controller) =>
        Add(new AvatarTile(picture)).RarityBadge.Color = controller.RarityColor;
}
