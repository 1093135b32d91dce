/*
 * Plays the daily league through the service alone, from joining a group to viewing the results. A
 * test launches a GameDriver, calls Join, and then alternates between asking NextAction what the
 * player may do and carrying it out with StartLeagueAttempt and FinishLeagueAttempt. The attempt
 * data returned by one step is the input of the next, so the order of calls matters.
 */
using static Zarvo.Kelvo.League.DailyGroupAttempt;

namespace Zarvo.Kelvo.Tests;

/// <summary>The league service against the local services, without its screens.</summary>
public sealed class LeagueServiceTests
{
    [Fact]
    public void The_next_action_leads_from_joining_through_nine_attempts_to_the_results()
    {
        using var game = GameDriver.Launch();
        var leagues = game.Sdk.LeagueService;
        Assert.Equal("join", NextAction(leagues));

        Join(game);
        for (var number = 1; number <= 9; number++)
        {
            var attempt = Assert.IsType<LeagueAttemptActions.AttemptAvailableData>(NextAction(leagues));
            Assert.Equal($"attempt{number}", attempt.AttemptId);
            var round = game.Await(leagues.StartLeagueAttempt(attempt));
            game.Deal(round.DealerUrl, round.DealId);
            // Attempts 1 and 2 are started and dealt but not finished, which makes the two missed
            // attempts expected after the loop; a started attempt is used up either way, so the
            // numbers still run on to 9.
            if (number > 2)
                game.Await(leagues.FinishLeagueAttempt(round.RoundId, [], new Dictionary<string, object>()));
            game.Frames(3);
        }

        Assert.Equal(2, Assert.IsType<LeagueAttemptActions.LeagueCompleteData>(NextAction(leagues)).MissedAttemptsCount);
        game.SkipTime(TimeSpan.FromHours(14));
        game.Wait(1.1);
        Assert.Equal(new LeagueAttemptActions.ViewResultsData("indigo"), NextAction(leagues));
    }

    [Fact]
    public void A_finished_attempt_shows_as_scored_before_the_database_says_so()
    {
        using var game = GameDriver.Launch();
        var leagues = game.Sdk.LeagueService;
        Join(game);
        var round = game.Await(leagues.StartLeagueAttempt(Open()));
        Assert.Equal(AttemptState.Missed, Open().PlayerGrid[0]);

        // The task is left running on purpose: awaiting it here would let the stored grid catch
        // up, and the two assertions below could no longer tell that grid from the one handed out
        // with the next action.
        var finishing = leagues.FinishLeagueAttempt(round.RoundId, [], new Dictionary<string, object>());

        Assert.NotEqual(AttemptState.ScorePosted, leagues.LeaguePlayers.CurrentPlayerGrid[0]);
        Assert.Equal(AttemptState.ScorePosted, Open().PlayerGrid[0]);
        game.Await(finishing);

        LeagueAttemptActions.AttemptAvailableData Open() => Assert.IsType<LeagueAttemptActions.AttemptAvailableData>(NextAction(leagues));
    }

    private static void Join(GameDriver game)
    {
        Assert.Equal("indigo", game.Await(game.Sdk.LeagueService.AssignDailyGroup())?.DisplayId);
        // The group is assigned before the player model has received it, so wait until the model
        // offers attempt 1; asking for the next action earlier could still see the state before
        // joining.
        game.WaitUntil(() => game.Sdk.LeagueService.LeaguePlayers.NextAttemptNumber.Value == 1);
    }

    /// <summary>
    /// Relies on the request calling back before it returns, since the answer is read straight
    /// afterwards. A null result means that none of the four callbacks ran.
    /// </summary>
    private static object? NextAction(LeagueService leagues)
    {
        object? answer = null;
        leagues.RequestNextAttemptAction(new()
        {
            JoinLeague = () => answer = "join",
            AttemptAvailable = data => answer = data,
            LeagueComplete = data => answer = data,
            ViewResults = data => answer = data,
        });
        return answer;
    }
}
