namespace Zarvo.Kelvo.League;

/// <summary>What a caller does for each answer to "what may the player do next in the league?". At most one is called.</summary>
public sealed class LeagueAttemptActions
{
    public Action? JoinLeague { get; init; }

    public Action<AttemptAvailableData>? AttemptAvailable { get; init; }

    /// <summary>Never called by the league service: the player's attempts are not bound to periods.</summary>
    public Action<NextRoundData>? WaitForNextRound { get; init; }

    public Action<LeagueCompleteData>? LeagueComplete { get; init; }

    public Action<ViewResultsData>? ViewResults { get; init; }

    /// <summary>The attempt that the player may start now.</summary>
    public readonly record struct AttemptAvailableData(
        string LeagueDisplayId,
        int AttemptNumber,
        string AttemptId,
        LeagueTime.Period CurrentPeriod,
        IReadOnlyList<DailyGroupAttempt.AttemptState> PlayerGrid,
        DateTime CurrentRoundEndDate,
        DateTime LeagueEndDate,
        string CurrentDay);

    /// <summary>The attempts of this period are used, and more open later today.</summary>
    public readonly record struct NextRoundData(
        string LeagueDisplayId, DateTime CurrentRoundEndDate, IReadOnlyList<DailyGroupAttempt.AttemptState> PlayerGrid);

    /// <summary>All of today's attempts are used.</summary>
    public readonly record struct LeagueCompleteData(
        DateTime LeagueEndDate, int MissedAttemptsCount, IReadOnlyList<DailyGroupAttempt.AttemptState> PlayerGrid);

    /// <summary>The held group's day is over.</summary>
    public readonly record struct ViewResultsData(string LeagueDisplayId);
}
