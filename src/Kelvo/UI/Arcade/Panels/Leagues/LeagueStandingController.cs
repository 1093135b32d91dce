/*
 * Maps the league service's streams to display-ready values, so that views such as LeagueFigures
 * can bind to them without knowing the service. Subclasses add what differs between screens, above
 * all the illustration.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Where the player stands in today's league, as the home card and the league panel both show it.</summary>
public abstract class LeagueStandingController(LeagueService leagueService)
{
    /// <summary>
    /// Left to the subclass because the picture varies: LeagueDataSectionController picks the
    /// flipped one.
    /// </summary>
    public abstract IObservable<Sprite?> LeagueIllustration { get; }

    public IObservable<string> LeagueTitle => Leagues.CurrentLeague.Map(Leagues.NameOf);

    public IObservable<Color> LeagueColor => Leagues.CurrentLeague.Map(Leagues.ColorOf);

    public IObservable<string> LeagueScore => Leagues.CurrentPlayer.Map(player => player.LeagueScore.Grouped());

    public IObservable<string> LeaguePosition => Leagues.PlayerPosition.Map(position => position.Grouped());

    public IObservable<LeagueAction> LeagueAction => Leagues.PlayerLeagueAction;

    public IObservable<IReadOnlyList<DailyGroupAttempt.AttemptState>> PlayerLeagueGrid => Leagues.PlayerLeagueGrid;

    public IObservable<string> PlayerAttemptDescription => Leagues.LeaguePlayers.PlayerAttemptDescription;

    /// <summary>
    /// Gives subclasses the service, so they need not keep a reference of their own.
    /// </summary>
    protected LeagueService Leagues => leagueService;

    /// <summary>
    /// Follows the current league, so the sprite changes with it while the icon type stays fixed.
    /// </summary>
    protected IObservable<Sprite?> Picture(LeagueIconType type) => Leagues.CurrentLeague.Map(league => Leagues.SpriteOf(league, type));
}
