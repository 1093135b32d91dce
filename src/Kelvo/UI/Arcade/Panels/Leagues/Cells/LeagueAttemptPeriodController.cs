namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's three attempts of one third of the day.</summary>
public sealed class LeagueAttemptPeriodController(LeagueTime.Period period, LeagueService leagueService)
{
    public IObservable<LeagueAttemptBlock.LeagueAttemptBlockData?> BlockData1 => Block(0);

    public IObservable<LeagueAttemptBlock.LeagueAttemptBlockData?> BlockData2 => Block(1);

    public IObservable<LeagueAttemptBlock.LeagueAttemptBlockData?> BlockData3 => Block(2);

    /// <summary>All periods count down to the same midnight, so only the middle one shows it.</summary>
    public IObservable<bool> DisplayTimeRemaining => Observable.Just(period == LeagueTime.Period.Second);

    public IObservable<string> PeriodTimeRemaining => leagueService.LeagueTime.CurrentPeriodTimeRemaining.Map(remaining =>
        remaining <= TimeSpan.Zero ? KelvoStrings.Get("league_zarvo_bar.league_ended") : TimeUtility.TimeSpanToString(remaining));

    private IObservable<LeagueAttemptBlock.LeagueAttemptBlockData?> Block(int index) => leagueService.CurrentPlayer.Map(player =>
        player.AttemptsForPeriod(period) is { Count: LeagueRules.AttemptsPerPeriod } attempts
            ? new LeagueAttemptBlock.LeagueAttemptBlockData(attempts[index])
            : null);
}
