/*
 * Builds a cell's tile once and binds it to the controller, so that movement and badge changes
 * reach the view without another setup; a change of picture arrives through the picture's own
 * renderer.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One cell of a reel.</summary>
public abstract class SlotReelItem : Node
{
    protected void Show(Node picture, SlotReelItemController controller)
    {
        var tile = Add(new AvatarTile(picture));
        this.Bind(controller.VerticalAnchorPosition, y => AnchoredPosition = new(0, y));
        this.Bind(controller.HasRarityBadge, hasBadge => tile.RarityBadge.Visible = hasBadge);
        this.Bind(controller.RarityColor, color => tile.RarityBadge.Color = color);
        this.Bind(controller.HasNewBadge, isNew => tile.NewBadge.Visible = isNew);
    }
}
