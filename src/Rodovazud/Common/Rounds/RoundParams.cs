namespace Common.Model;

/// <summary>What a round is built from.</summary>
public abstract record RoundParams(IDealerRequestDispatcher DealerRequestDispatcher, IRoundResultSubmitter RoundResultSubmitter);

/// <summary>The parameters of a standard round.</summary>
public record StandardRoundParams(
    IDealerRequestDispatcher DealerRequestDispatcher,
    IRoundResultSubmitter RoundResultSubmitter,
    RoundService.StartRoundResponse RoundResponse) : RoundParams(DealerRequestDispatcher, RoundResultSubmitter);

/// <summary>The parameters of a league attempt.</summary>
public record LeagueRoundParams(
    IDealerRequestDispatcher DealerRequestDispatcher,
    IRoundResultSubmitter RoundResultSubmitter,
    LeagueAttemptDisplayData DisplayData,
    RoundService.StartRoundResponse RoundResponse) : RoundParams(DealerRequestDispatcher, RoundResultSubmitter);

/// <summary>The parameters of a duel round.</summary>
public record DuelRoundParams(
    IDealerRequestDispatcher DealerRequestDispatcher,
    IRoundResultSubmitter RoundResultSubmitter,
    RoundService.StartDuelRoundResponse DuelRoundResponse) : RoundParams(DealerRequestDispatcher, RoundResultSubmitter);

/// <summary>The league attempt as it was offered to the player.</summary>
public sealed record LeagueAttemptDisplayData(AttemptAvailableData Data);
