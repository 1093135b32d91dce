/*
 * Keeps the ranking rows of the player's group up to date and builds the badges of all leagues.
 * Two observers share _rows: the first replaces the whole list, the second changes only the
 * player's own row.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The row of all leagues, and the live ranking of the player's group.</summary>
public sealed class LeagueLeaderboardSectionController : ControllerBase
{
    private readonly ArcadeFactoryStack _factoryStack;
    private readonly LeagueService _leagues;
    /// <summary>
    /// Starts empty, which the table shows as a spinner.
    /// </summary>
    private readonly Variable<IReadOnlyList<LeagueLeaderboardPlayerCellController>> _rows = new([]);

    public LeagueLeaderboardSectionController(KelvoServices services, ArcadeFactoryStack factoryStack)
    {
        _factoryStack = factoryStack;
        _leagues = services.LeagueService;
        // The lambda reads only the league and the members; the betting flag is combined in so
        // that its change rebuilds the rows too.
        Observe(
            _leagues.CurrentLeague.CombineLatest(_leagues.LeaguePlayers.Members, services.BettingService.GameHasBetting),
            group => _rows.Value = LeagueLeaderboardPlayerCellController.Rows(factoryStack, group.Item1, group.Item2, areFinal: false));
        // Updates the avatar in place, sparing a rebuild of the list. Without a row for the
        // player, nothing happens.
        Observe(
            services.AvatarService.CurrentMetadata,
            avatar => _rows.Value.FirstOrDefault(row => row.PlayerData.IsPlayer)?.UpdateAvatar(avatar));
    }

    public IObservable<string> GroupTitle { get; } = Observable.Just(KelvoStrings.Get("league_panel.your_group"));

    public IObservable<IEnumerable<LeagueBadgeCellController>> BadgeCellControllers =>
        _leagues.CurrentConfiguration.CombineLatest(_leagues.CurrentLeagueMetadata).Map(pair => Badges(pair.Item1, pair.Item2?.LeagueId));

    public IObservable<IReadOnlyList<LeagueLeaderboardPlayerCellController>> LeaderboardCellControllers => _rows;

    public void ViewAllLeagues() => _factoryStack.OpenAboutLeaguesPanel();

    /// <summary>
    /// With leagues a, b and c and leagueId b, the flags come out false, true, false. Without an id
    /// there are no badges.
    /// </summary>
    private IEnumerable<LeagueBadgeCellController> Badges(LeaguesConfiguration configuration, string? leagueId) =>
        string.IsNullOrEmpty(leagueId)
            ? []
            : configuration.Configuration.Select(league => new LeagueBadgeCellController(_leagues, league, league.LeagueId == leagueId));
}
