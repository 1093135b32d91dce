namespace Zarvo.Kelvo.League;

/// <summary>One of a member's nine attempts of a league day.</summary>
public sealed class DailyGroupAttempt(int attemptNumber, LeagueTime.Period period)
{
    private LeagueTime.Period _currentPeriod = period;
    private bool _hasRecord;
    private bool _hasVip;
    private bool _dayIsOver;

    /// <summary>An attempt is missed when it was used without a score, or when its period is over.</summary>
    public enum AttemptState { Available, BlockedByTime, Missed, ScorePosted }

    public int AttemptNumber => attemptNumber;

    /// <summary>The period in which a member without the VIP mark may play this attempt.</summary>
    public LeagueTime.Period Period => LeagueTime.Period.First + (attemptNumber - 1) / LeagueRules.AttemptsPerPeriod;

    public int? Score { get; private set; }

    public bool IsTopScore { get; set; }

    public AttemptState State =>
        _hasRecord ? Score is null ? AttemptState.Missed : AttemptState.ScorePosted
        : _dayIsOver ? AttemptState.Missed
        : _hasVip || _currentPeriod == Period ? AttemptState.Available
        : _currentPeriod != LeagueTime.Period.Limbo && _currentPeriod < Period ? AttemptState.BlockedByTime
        : AttemptState.Missed;

    /// <summary>A day's attempts, none of them used.</summary>
    public static IReadOnlyList<DailyGroupAttempt> ForDay(LeagueTime.Period period) =>
        [.. Enumerable.Range(1, LeagueRules.AttemptsPerDay).Select(number => new DailyGroupAttempt(number, period))];

    public void SetAttemptScore(IDataObject attempt) => (_hasRecord, Score) = (true, attempt.OptionalInt("score"));

    public void SetHasVip(bool hasVip) => _hasVip = hasVip;

    public void SetPeriod(LeagueTime.Period period) => _currentPeriod = period;

    /// <summary>Once the group's day has ended, an attempt without a record can no longer be played, whatever today's period.</summary>
    public void SetDayIsOver(bool dayIsOver) => _dayIsOver = dayIsOver;
}
