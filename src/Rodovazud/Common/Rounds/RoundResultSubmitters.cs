namespace Common.Model;

/// <summary>Reports a round to the service that started it. The server works out the score from the moves.</summary>
public interface IRoundResultSubmitter
{
    Task SubmitResult(IGame game, float time);
}

/// <summary>Reports a standard round.</summary>
public sealed class StandardRoundResultSubmitter(string roundId, EsportsService esportsService) : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time) =>
        esportsService.FinishStandardRound(roundId, game.SerializeCommandList(), game.GenerateAnalyticsData());
}

/// <summary>Reports a league attempt.</summary>
public sealed class LeagueRoundResultSubmitter(string roundId, LeagueService leagueService) : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time) =>
        leagueService.FinishLeagueAttempt(roundId, game.SerializeCommandList(), game.GenerateAnalyticsData());
}

/// <summary>Reports a duel round.</summary>
public sealed class DuelRoundResultSubmitter(string roundId, BettingService bettingService) : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time) =>
        bettingService.FinishDuelRound(roundId, game.SerializeCommandList(), game.GenerateAnalyticsData());
}

/// <summary>Reports a round by its score instead of its moves.</summary>
public sealed class ScoreSubmitter(ScoreService scoreService) : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time)
    {
        var (tickets, score, moves, cardsInFoundation, drawOption, seconds) = game.GenerateScoreData(time);
        return scoreService.SubmitScore(new ScoreData(score, moves, cardsInFoundation, drawOption, seconds) { Tickets = tickets });
    }

    // The rules library knows nothing of the SDK, so its own record cannot carry the interface.
    private sealed record ScoreData(int Score, int Moves, int CardsInFoundation, int DrawOption, float Time) : IScoreData
    {
        public int Tickets { get; set; }
    }
}
