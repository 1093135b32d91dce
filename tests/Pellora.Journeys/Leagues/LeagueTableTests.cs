/*
 * Follows league attempts at the table, from the offer to start one through to the end of the
 * league day. Every test launches a game that is already in a league, then moves on by tapping the
 * popups that stand between deals. Taps that lead to a new deal are passed to WaitForNextDeal as a
 * delegate, so the wait covers the deal that the tap sets off.
 */
namespace Pellora.Journeys;

/// <summary>League attempts as the table offers, plays and ends them.</summary>
public sealed class LeagueTableTests
{
    [Fact]
    public void League_attempts_have_their_own_look_and_lead_from_one_to_the_next()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Tap("league");
        game.Screenshot("table/league-start");
        game.WaitForNextDeal(() => game.Tap("Start"));
        game.Screenshot("table/league-attempt");
        Assert.True(game.Sees("ATTEMPT 1"));
        Assert.False(game.Has("new_deal"));
        Assert.Contains(game.Sprites, name => name.EndsWith("card_back_league_indigo"));

        game.TapCard("C1");
        game.Tap("finish");
        game.Screenshot("table/league-finish");
        game.Tap("Finish");
        game.WaitFor("Ready for attempt 2?");
        game.Screenshot("table/league-next");
        game.WaitForNextDeal(() => game.Tap("Start"));
        game.PlayToWin();
        game.Screenshot("table/league-won", after: 2);
        game.Tap("Okay");
        // Declining the third attempt leads to an ordinary deal, which must not carry the attempt
        // caption.
        game.WaitForNextDeal(() => game.Tap("Later"));
        Assert.False(game.Sees("ATTEMPT"));
        game.Screenshot("table/league-grid");

        game.Tap("league");
        // Two attempts are already played, so the loop runs seven times, for 3 to 9. Only after
        // the ninth does the popup report completion instead of offering another attempt.
        for (var attempt = 3; attempt <= 9; attempt++)
        {
            game.WaitForNextDeal(() => game.Tap("Start"));
            game.FinishRound();
        }
        game.WaitFor("All attempts played");
        game.Screenshot("table/league-complete");
        game.WaitForNextDeal(() => game.Tap("Okay"));
    }

    [Fact]
    public void An_attempt_continued_after_a_restart_shows_as_scored_in_the_offer_of_the_next()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Tap("league");
        game.WaitForNextDeal(() => game.Tap("Start"));
        game.TapCard("C1");
        game.Restart();
        game.Tap("Yes");
        game.WaitForDeal();

        game.FinishRound();
        game.WaitFor("Ready for attempt 2?");
        // The first image in the grid is the mark of attempt 1. Green stands for scored, so the
        // attempt must have kept its identity across the restart and not count as missed.
        var first = game.Find<Rodovazud.UI.GridElementView>().Descendants().OfType<Image>().First();
        Assert.Equal(KelvoSwatch.BrandGreen, first.Color);
    }

    [Fact]
    public void The_end_of_the_league_day_stops_an_attempt_and_leads_to_the_results()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Tap("league");
        game.WaitForNextDeal(() => game.Tap("Start"));

        game.SkipTime(TimeSpan.FromDays(1));

        game.WaitFor("The league has ended");
        game.Screenshot("table/league-stopped");
        game.Tap("Okay");
        game.WaitFor("The results are in");
        game.Screenshot("table/league-results");
        game.WaitForNextDeal(() => game.Tap("close"));
    }

    [Fact]
    public void Only_a_player_who_has_just_joined_is_taken_straight_into_the_first_attempt()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Sdk.LeagueService.RequestStartFirstAttemptPopup(hasJustJoinedLeagues: false);
        game.Tap("Got it");
        // The pause gives an attempt time to appear; without it the check for its absence could
        // pass too early.
        game.Wait(1);
        Assert.False(game.Sees("ATTEMPT 1"));

        // The same request with true offers a start button, where false offered only a
        // confirmation.
        game.Sdk.LeagueService.RequestStartFirstAttemptPopup(hasJustJoinedLeagues: true);
        game.Screenshot("table/league-first");
        game.Tap("Start attempt 1");
        game.WaitFor("ATTEMPT 1");
    }
}
