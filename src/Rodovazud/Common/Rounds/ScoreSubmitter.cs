namespace Common.Model;

/// <summary>Reports a round by its score instead of its moves.</summary>
public sealed class ScoreSubmitter(ScoreService scoreService) : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time)
    {
        var (tickets, score, moves, cardsInFoundation, drawOption, seconds) = game.GenerateScoreData(time);
        return scoreService.SubmitScore(new ScoreData(score, moves, cardsInFoundation, drawOption, seconds) { Tickets = tickets }, GameJsonTypes.Of<ScoreData>());
    }

    // The rules library knows nothing of the SDK, so its own record cannot carry the interface.
    internal sealed record ScoreData(int Score, int Moves, int CardsInFoundation, int DrawOption, float Time) : IScoreData
    {
        public int Tickets { get; set; }
    }
}
