/*
 * Finishes a duel through the betting service, sending the round's id, serialized commands and
 * analytics data.
 */
namespace Common.Model;

/// <summary>Reports a duel round.</summary>
public sealed class DuelRoundResultSubmitter(string roundId, BettingService bettingService) : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time) =>
        bettingService.FinishDuelRound(roundId, game.SerializeCommandList(), game.GenerateAnalyticsData());
}
