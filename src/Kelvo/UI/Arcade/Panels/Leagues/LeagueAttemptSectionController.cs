/*
 * Supplies the attempt section with one controller per period, score texts taken from the current
 * player, and the state of the top-league banner. Most of it is mapped directly from the league
 * service's streams. Whether the player is in the top league is instead worked out by an observer
 * in the constructor and kept in _isTopLeague, which the banner text reads.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's attempts of the day, how they add up, and what the top league is good for.</summary>
public sealed class LeagueAttemptSectionController : ControllerBase
{
    private readonly LeagueService _leagues;
    private readonly AvatarService _avatars;
    private readonly ArcadeFactoryStack _factoryStack;
    private readonly Variable<bool> _isTopLeague = new(false);

    public LeagueAttemptSectionController(KelvoServices services, ArcadeFactoryStack factoryStack)
    {
        (_leagues, _avatars, _factoryStack) = (services.LeagueService, services.AvatarService, factoryStack);
        AttemptPeriodController1 = new(LeagueTime.Period.First, _leagues);
        AttemptPeriodController2 = new(LeagueTime.Period.Second, _leagues);
        AttemptPeriodController3 = new(LeagueTime.Period.Third, _leagues);
        // Runs again when either the configuration or the league metadata changes, as the league's
        // rank needs both.
        Observe(_leagues.CurrentConfiguration.CombineLatest(_leagues.CurrentLeagueMetadata), pair =>
        {
            // The pattern rejects missing metadata, a null id and an empty id alike. In those
            // cases _isTopLeague keeps its last value, which is false at the start.
            if (pair.Item2?.LeagueId is { Length: > 0 } leagueId)
                _isTopLeague.Value = _leagues.IsTopLeague(pair.Item1.ConfigForId(leagueId));
        });
    }

    public LeagueAttemptPeriodController AttemptPeriodController1 { get; }

    public LeagueAttemptPeriodController AttemptPeriodController2 { get; }

    public LeagueAttemptPeriodController AttemptPeriodController3 { get; }

    public IObservable<IReadOnlyList<DailyGroupAttempt.AttemptState>> PlayerLeagueGrid => _leagues.PlayerLeagueGrid;

    public IObservable<string> AttemptsTotalScore => _leagues.CurrentPlayer.Map(player => player.AttemptBestScores.Total.Grouped());

    public IObservable<string> AttemptsBreakdown => _leagues.CurrentPlayer.Map(player => player.AttemptBestScores.Breakdown);

    public IObservable<string> DailyBestScore => _leagues.CurrentPlayer.Map(player => player.DailyBestScore.Grouped());

    public IObservable<string> LeagueScore => _leagues.CurrentPlayer.Map(player => player.LeagueScore.Grouped());

    /// <summary>
    /// The spin text needs both flags: (true, true) gives "league_panel.top_league_spin", while
    /// (true, false), the top league in a game without avatars, gives
    /// "league_panel.reach_top_league".
    /// </summary>
    public IObservable<string> LeagueBannerText => _isTopLeague.CombineLatest(_avatars.GameHasAvatars)
        .Map(state => KelvoStrings.Get(state is (true, true) ? "league_panel.top_league_spin" : "league_panel.reach_top_league"));

    public IObservable<bool> ShowBanner => _avatars.AvatarIsNull.Not();

    public void ViewTutorial() => _leagues.ShowTutorialWizard(_factoryStack);

    public void OpenSlotMachine() => _factoryStack.OpenAvatarSlotMachinePanel(firstTime: false);
}
