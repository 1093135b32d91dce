/*
 * Draws one row of the league table from plain values, with no bindings. The constructor sets the
 * layout and Setup overwrites each value that depends on the league, so a change shows only after
 * another Setup.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A league's shield, name and number; the player's own league is highlighted.</summary>
public sealed class LeagueAboutCell : Row, IView<LeagueAboutCellController>
{
    private readonly Image _icon = new() { Width = 28, Height = 28 };
    private readonly Label _name = new() { Bold = true, Flex = 1 };
    private readonly Label _number = new(TextStyle.Caption) { Bold = true };

    public LeagueAboutCell() : base(gap: 12)
    {
        Height = 44;
        Padding = Insets.Symmetric(horizontal: 12);
        CornerRadius = 12;
        Children = [_icon, _name, _number];
    }

    public void Setup(LeagueAboutCellController controller)
    {
        // The player's league gets a faint tint of its own colour; null removes a tint left by an
        // earlier Setup.
        Background = controller.IsCurrentLeague ? controller.LeagueColor.WithAlpha(0.22f) : null;
        (_icon.Sprite, _icon.Color) = (controller.LeagueIcon, controller.LeagueColor);
        _name.Text = controller.LeagueName;
        _number.Text = controller.LeagueNumber;
        _number.Color = controller.IsCurrentLeague ? KelvoSwatch.GreyWhite : KelvoSwatch.Lighten60;
    }
}
