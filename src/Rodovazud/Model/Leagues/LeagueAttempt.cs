namespace Rodovazud.Model;

/// <summary>An attempt together with the round in which it is played, for the league's popups.</summary>
public sealed record LeagueAttempt(AttemptAvailableData AttemptAvailableData, SolitaireGameRound SolitaireGameRound);

/// <summary>Why an attempt was stopped by force.</summary>
public enum ForceStopReason { RoundFinished, LeagueFinished }

/// <summary>An attempt that was stopped by force.</summary>
public readonly record struct ForceStopAttemptData(ForceStopReason Reason, LeagueAttempt Attempt);
