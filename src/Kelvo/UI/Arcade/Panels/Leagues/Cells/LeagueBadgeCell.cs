/*
 * Shows a 32-unit square shield whose sprite and tint follow the controller's streams once Setup
 * has bound them.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A league's shield.</summary>
public sealed class LeagueBadgeCell : Image, IView<LeagueBadgeCellController>
{
    public LeagueBadgeCell() => Width = Height = 32;

    public void Setup(LeagueBadgeCellController controller)
    {
        this.Bind(controller.LeagueIcon);
        this.BindColor(controller.BadgeColor);
    }
}
