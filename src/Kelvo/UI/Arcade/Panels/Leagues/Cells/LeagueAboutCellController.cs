/*
 * Holds the values of one table row, computed once on construction, and builds the table through
 * Table. A new league or configuration therefore needs a new set of rows.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One league in the table of all leagues.</summary>
public sealed class LeagueAboutCellController(
    LeagueService leagueService,
    LeaguesConfiguration currentConfiguration,
    LeaguesConfiguration.LeagueConfig config,
    string currentLeagueDisplayId)
{
    public string LeagueName { get; } = leagueService.NameOf(config);

    /// <summary>
    /// The number is looked up in the configuration by LeagueId, whereas the current league below
    /// is recognised by DisplayId. Both ids of a league must therefore be right for its row to be.
    /// </summary>
    public string LeagueNumber { get; } = LeagueLooks.NumberText(currentConfiguration.LeagueNumberForId(config.LeagueId));

    public Color LeagueColor { get; } = leagueService.ColorOf(config);

    public Sprite? LeagueIcon { get; } = leagueService.SpriteOf(config, LeagueIconType.Outline);

    public bool IsCurrentLeague { get; } = config.DisplayId == currentLeagueDisplayId;

    /// <summary>The whole table, from the top league down.</summary>
    public static IReadOnlyList<LeagueAboutCellController> Table(
        LeagueService leagues, LeaguesConfiguration configuration, string currentDisplayId) =>
    [
        .. configuration.ConfigurationReverseOrder
            .Select(league => new LeagueAboutCellController(leagues, configuration, league, currentDisplayId)),
    ];
}
