/*
 * Finishes a standard round through the esports service, sending the round's id, serialized
 * commands and analytics data.
 */
namespace Common.Model;

/// <summary>Reports a standard round.</summary>
public sealed class StandardRoundResultSubmitter(string roundId, EsportsService esportsService) : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time) =>
        esportsService.FinishStandardRound(roundId, game.SerializeCommandList(), game.GenerateAnalyticsData());
}
