/*
 * Finishes a league attempt through the league service, which also gets the attempt data given at
 * construction.
 */
namespace Common.Model;

/// <summary>Reports a league attempt.</summary>
public sealed class LeagueRoundResultSubmitter(string roundId, AttemptAvailableData attempt, LeagueService leagueService)
    : IRoundResultSubmitter
{
    public Task SubmitResult(IGame game, float time) =>
        leagueService.FinishLeagueAttempt(roundId, game.SerializeCommandList(), game.GenerateAnalyticsData(), attempt);
}
