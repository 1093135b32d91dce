/*
 * Shows score, position with its mark, and the attempt grid in one row, and works with any
 * LeagueStandingController. The constructor sets the layout and a default look, and Setup connects
 * the values.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's league score, position and attempts, side by side on a dark strip.</summary>
public sealed class LeagueFigures : Row, IView<LeagueStandingController>
{
    private readonly Label _score = new(TextStyle.Title) { Name = "league_score" };
    private readonly Label _position = new(TextStyle.Title) { Name = "league_position" };
    private readonly LeaguePositionMark _mark = new(size: 20);
    private readonly LeagueGrid _grid = new(slotSize: 11);

    public LeagueFigures() : base(gap: 16)
    {
        Padding = Insets.Symmetric(16, 12);
        // Only a default, like the corner radius below: LeagueDataSection overrides both from
        // outside.
        Background = KelvoSwatch.Darken40;
        CornerRadius = 12;
        Children =
        [
            new Figure("league_panel.score", _score) { Flex = 1 },
            new Figure("league_panel.position", new Row(gap: 4) { _position, _mark }) { Flex = 1 },
            _grid,
        ];
    }

    public void Setup(LeagueStandingController controller)
    {
        _score.Bind(controller.LeagueScore);
        _position.Bind(controller.LeaguePosition);
        _mark.Bind(controller.LeagueAction, action => _mark.Show(action));
        _grid.Bind(controller.PlayerLeagueGrid, _grid.SetData);
    }
}
