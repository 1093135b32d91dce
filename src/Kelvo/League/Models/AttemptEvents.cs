namespace Zarvo.Kelvo.League;

/// <summary>Something that this process did to a league attempt, which the database may not show yet.</summary>
public interface IAttemptEvent
{
    string RoundId { get; }
}

/// <summary>An attempt's round was dealt.</summary>
public sealed record StartAttemptEvent(string RoundId, LeagueAttemptActions.AttemptAvailableData AttemptData) : IAttemptEvent;

/// <summary>An attempt's round was handed in.</summary>
public sealed record FinishAttemptEvent(string RoundId, DateTime Timestamp) : IAttemptEvent;
