/*
 * Places a clickable card of league badges above the group's title and ranking table. Badges and
 * rows are built from the controller's lists, with one cell for each cell controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The shields of all leagues, which lead to their list, and the group's ranking.</summary>
public sealed class LeagueLeaderboardSection : Column, IView<LeagueLeaderboardSectionController>
{
    private readonly Row _badges = new(gap: 4) { Flex = 1 };
    private readonly HubCard _allLeagues = new() { Padding = new Insets(12, 10, 8, 10) };
    private readonly SectionHeading _title = new();
    private readonly LeagueLeaderboardTable _table = new();

    public LeagueLeaderboardSection() : base(gap: 8)
    {
        _allLeagues.Content = new Row
        {
            _badges,
            new TranslatedLabel("league_panel.all_leagues", TextStyle.Caption) { Bold = true },
            new Icon("chevron_right", size: 20),
        };
        Children = [_allLeagues, _title, _table];
    }

    public void Setup(LeagueLeaderboardSectionController controller)
    {
        _title.Bind(controller.GroupTitle);
        _badges.BindCells(controller.BadgeCellControllers, () => new LeagueBadgeCell());
        // The table receives the stream itself, not a list, because it derives both its rows and
        // its loading spinner from it.
        _table.Setup(controller.LeaderboardCellControllers);
        _allLeagues.Clicked += controller.ViewAllLeagues;
    }
}
