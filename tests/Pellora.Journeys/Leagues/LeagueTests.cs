/*
 * Takes a player through the league from the home card to the claimed prize, and covers replies
 * that refuse or spoil a join. Tests start from a signed-in player, a guest or a league member,
 * depending on which steps they need to see. Settings passed at launch choose the starting league,
 * the rivals' activity and any altered server reply, and they must be in place before the game
 * starts. The clock is moved by the driver to end a day, after which results are read from the
 * panel or the results page. Winnings supplies the balances for the prize checks.
 */
using Pellora.LocalServices.Leagues;

namespace Pellora.Journeys;

/// <summary>Joining a league, playing its day and claiming the results.</summary>
public sealed class LeagueTests
{
    [Fact]
    public void A_newcomer_joins_from_home_and_the_attempts_add_up_across_a_restart()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.GiveAvatar();
        game.OpenHome();
        game.ScrollTo("league_card");
        game.Screenshot("leagues/home-invitation");
        game.Tap("Get started");
        game.Screenshot("leagues/tutorial-unlocked", after: 1.2);
        game.Tap("Show me");
        game.Screenshot("leagues/tutorial-table");
        game.Tap("Next");
        game.Screenshot("leagues/tutorial-attempts");
        game.Tap("back");
        game.WaitFor("Climb the ladder");
        // Back returned from the attempts page to the first of three pages, so the first dot is
        // opaque and the others are dimmed.
        Assert.Equal([1, 0.2f, 0.2f], game.Find<PageIndicatorDisplay>().Children.Select(dot => dot.Alpha));
        game.Tap("Next");
        game.WaitFor("Nine attempts a day");
        game.Tap("Next");
        game.Screenshot("leagues/tutorial-points");
        game.Tap("Join a league");
        game.WaitFor("Welcome to Atlantic City!");
        game.Screenshot("leagues/welcome");
        game.Tap("Let’s go");
        game.Screenshot("leagues/joined");
        Assert.Equal(20, game.All<LeagueLeaderboardPlayerCell>().Count());
        Assert.True(game.Has("TOP 8 MOVE UP"));

        game.Tap("Start playing");
        // The attempts score 20, 75, 45 and 0. Together they make 140, and the breakdown shows
        // them from high to low without the empty one. The restart that follows proves that the
        // total does not live in memory alone.
        game.PlayAttempt("C1");
        game.PlayAttempt("C1", "D1", "H1");
        game.PlayAttempt("C1", "D1");
        game.PlayAttempt();
        game.WaitForNextDeal(() => game.Tap("Later"));
        game.Restart();
        game.WaitForDeal();
        game.OpenHome();
        game.ScrollTo("league_card");
        game.Screenshot("leagues/home-active");
        game.Tap("league_card");
        game.Screenshot("leagues/panel");

        Assert.Equal(("140", "(75 + 45 + 20)"), (game.TextOf("league_score"), game.TextOf("breakdown")));
        Assert.StartsWith($"{game.TextOf("league_position")} {game.PlayerName}", game.TextOf("own_row"));
        game.ScrollTo("TOP 8 MOVE UP");
        game.Screenshot("leagues/ranking");
        game.Scroll(99);
        game.Screenshot("leagues/attempts");
        game.Tap("All leagues");
        game.WaitFor("You play in Atlantic City");
        game.Screenshot("leagues/about");
    }

    /// <summary>
    /// Leagues are numbered from 0 to 5. A win moves the player up one, except at 5, where it
    /// brings a free spin; a loss moves them down one, except at 0, where they keep their place. So
    /// a loss at 3 leads to Macau, and a win at 4 to Las Vegas.
    /// </summary>
    [Theory]
    [InlineData(0, true, "you move up", "Reno", 0)]
    [InlineData(0, false, "You keep your place", "Atlantic City", 0)]
    [InlineData(4, true, "you move up", "Las Vegas", 0)]
    [InlineData(5, true, "win a free spin", "Las Vegas", 1)]
    [InlineData(3, false, "You move down", "Macau", 0)]
    public void The_next_day_shows_the_results_and_pays_them_once(int firstLeague, bool wins, string outcome, string next, int spins)
    {
        // Among idle rivals any score is first, and none is last.
        using var game = GameDriver.LaunchSignedInAtTable(new { leagues = new { firstLeague, rivalActivity = 0 } });
        game.JoinLeague();
        // Both branches play an attempt; the losing one taps no card. A player who never played
        // would be a different case.
        game.PlayAttempt(wins ? ["C1"] : []);
        game.WaitForNextDeal(() => game.Tap("Later"));
        game.Relaunch(after: TimeSpan.FromDays(2));
        game.WaitForDeal();
        var before = Winnings(game);

        game.OpenHome();
        game.Screenshot($"leagues/home-finished-in-{firstLeague}");
        game.Tap("View results");
        game.WaitFor(outcome);
        game.Screenshot($"leagues/results-{(wins ? "first" : "last")}-in-{firstLeague}");
        // The standings draw a line only where there is a league to move to. League 0 has the
        // upper line alone, league 5 the lower line alone, and leagues 3 and 4 have both.
        Assert.Equal((firstLeague < 5, firstLeague > 0), (HasLine("MOVE UP"), HasLine("MOVE DOWN")));
        // The list is fixed before the claim, since the page and its labels are destroyed by it.
        // The texts must still match then, so the standings cannot have changed while the page
        // closed.
        var labels = game.Find<LeagueResultsPage>().Descendants().OfType<Label>().ToList();
        var standings = labels.ConvertAll(label => label.Text);
        game.Tap("Claim prizes");
        game.WaitUntil(() => labels[0].IsDestroyed);
        Assert.Equal(standings, labels.Select(label => label.Text));
        game.WaitFor(next);

        var paid = Winnings(game);
        Assert.Equal(before.Spins + spins, paid.Spins);
        // Bolts are paid only in the winning rows. The free spin is checked apart from them,
        // because only the win in the top league brings one.
        Assert.Equal(wins, paid.Bolts > before.Bolts);
        game.Restart();
        game.OpenHome();
        game.Tap("league_card");
        game.Find<LeaguePanel>();
        // Reopening the league after a restart must not pay the prize again.
        Assert.Equal(paid, Winnings(game));

        bool HasLine(string caption) => game.All<Label>().Any(label => label.Text.EndsWith(caption, StringComparison.Ordinal));
    }

    [Fact]
    public void A_promotion_into_the_top_league_is_celebrated()
    {
        using var game = GameDriver.LaunchSignedInAtTable("""
            { "leagues": { "firstLeague": 4, "rivalActivity": 0 },
              "liveOps": { "campaigns": true, "documents": { "moving-up": { "@logic": [
                { "kind": "PopupPlacementLogic", "placement": "afterLeagueResult" },
                { "kind": "PromotedIntoLeagueLogic", "leagueIndex": 5 }] } } } }
            """);
        game.AssignLeague();
        // The score goes straight to the server, so no round has to be played. Ten points are
        // enough, because the rivals are idle and any score wins the promotion from league 4 to 5
        // that the campaign waits for.
        game.Server<LeagueServer>().RoundFinished(game.UserId, "round", score: 10);
        game.SkipTime(TimeSpan.FromDays(1));
        game.Wait(1.1);

        game.TapEach("league", "Show results", "Claim prizes");

        // The document is keyed moving-up, but the event reports the campaign as moving_up, with
        // an underscore.
        game.WaitUntil(() => game.Events("live_ops_show_popup").Contains("campaign_id=moving_up"));
    }

    /// <summary>
    /// The altered reply touches only the group assignment, so signing in and reading the tutorial
    /// still work and the refusal comes at the last tap. Finding the invitation again at the end
    /// shows that the player can retry.
    /// </summary>
    [Fact]
    public void The_card_asks_a_guest_to_sign_in_and_a_refused_join_ends_the_tutorial()
    {
        using var game = GameDriver.Launch(LocalSettings.Garbled("""{ "status": 400 }""", "/assign-daily-group"));
        game.Allow("Failed to join league");
        game.OpenHome();
        game.Tap("league_card");
        game.SignInWithGoogle();

        game.TapEach("Get started", "Show me", "Next", "Next", "Join a league");
        game.Wait(1);

        Assert.True(game.HasLogged("Failed to join league"));
        Assert.Empty(game.All<LeaguePanel>());
        game.Tap("Get started");
    }

    /// <summary>
    /// Each row supplies one more piece than the row before. The empty reply must name leagueId as
    /// missing, the second has a league but no group id, and the third is complete but names a
    /// league that does not exist.
    /// </summary>
    [Theory]
    [InlineData("{}", "the reply has no \"leagueId\"")]
    [InlineData("""{ "leagueId": "league0", "dailyGroup": { "dayId": "2030-03-14" } }""", "the reply has no \"id\"")]
    [InlineData("""{ "leagueId": "league99", "dailyGroup": { "dayId": "2030-03-14", "id": "g1" } }""", "the reply names no known league: \"league99\"")]
    public void A_join_whose_reply_names_no_group_says_what_is_missing(string data, string missing)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled pair inserts
        // the row's data.
        using var game = GameDriver.Launch(LocalSettings.Garbled($$"""{ "status": 200, "data": {{data}} }""", "/assign-daily-group"));
        game.Allow("Could not join a league");
        game.OpenHome();
        game.Tap("league_card");
        game.SignInWithGoogle();

        game.TapEach("Get started", "Show me", "Next", "Next", "Join a league");
        game.WaitUntil(() => game.FatalError.Length > 0);

        Assert.Contains(missing, game.FatalError);
        Assert.False(game.Sees("Welcome to"));
        Assert.False(game.Sdk.LeagueService.HasJoinedLeague.Value);
    }

    [Fact]
    public void A_member_can_read_the_tutorial_again_and_their_row_shows_and_leads_to_their_robot()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.AssignLeague();
        game.Hub.OpenLeagues();

        // For a member the tutorial ends in Close instead of the join button, so reading it again
        // must not send a join event.
        game.TapEach("How leagues work", "Show me", "Next", "Next", "Close");
        game.Wait(1);
        Assert.False(game.Sdk.Services.WizardController.IsOpen);
        Assert.Empty(game.Events("join_league"));

        // The row's nodes are listed before the avatar is given. The renderer checked next was
        // therefore already on screen and had to update in place.
        var row = game.Find("own_row").Descendants().ToList();
        game.GiveAvatar();
        Assert.Equal("body_1", row.OfType<AvatarBodyRenderer>().Single().Avatar?.Body?.Id);
        game.Tap(row.OfType<Button>().Single());
        game.Find<AvatarProfilePanel>();
    }

    [Fact]
    public void Once_the_day_is_over_its_panel_and_final_standings_show_every_unused_attempt_as_missed()
    {
        using var game = GameDriver.LaunchInALeague();
        game.Hub.OpenLeaguePanel(new(JustJoinedLeagues: false, ShowStartButton: true));
        game.WaitFor("Play your first attempt");

        // No attempt has been played when the 15 hours pass, so all marks must go from open to
        // missed. The panel is checked first and the results page after it, as both draw the grid.
        game.SkipTime(TimeSpan.FromHours(15));
        game.WaitFor(KelvoStrings.Get("league_zarvo_bar.league_ended"));
        Assert.False(game.Has("Play your first attempt") || game.Has("Start playing"));
        AssertNothingOpen(game.Find<LeaguePanel>());

        game.Tap("View results");
        game.WaitFor("Claim prizes");
        AssertNothingOpen(game.Find<LeagueResultsPage>());

        // Scored or missed: nothing is left to play, nor waits for a later period.
        static void AssertNothingOpen(Node screen)
        {
            Fill?[] ended = [KelvoSwatch.BrandGreen, KelvoSwatch.BrandPink];
            // Nodes without a background are left out, as they are not attempt marks. A mark in
            // any colour other than the two allowed would stand for an attempt still open.
            var marks = screen.Descendants().OfType<LeagueGrid>().SelectMany(grid => grid.Descendants()).Where(mark => mark.Background is not null);
            Assert.All(marks, mark => Assert.Contains(mark.Background, ended));
        }
    }

    [Fact]
    public void The_closing_page_of_the_results_leads_into_the_league()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.AssignLeague();
        var wizard = game.Sdk.Services.WizardController;
        // The closing page is opened by itself, which saves playing a whole day. It gets the hub
        // because its button has to open the league panel, where the second tap starts play.
        wizard.OpenWizard([new LeagueResultsFinishPageController(wizard.WizardQueue, game.Hub)]);
        game.Screenshot("leagues/results-finish");

        game.TapEach("Finish", "Start playing");

        game.WaitUntil(() => !wizard.IsOpen && game.Hub.TopPanel is null);
    }

    [Fact]
    public void Midnight_stops_an_attempt_but_keeps_the_earlier_scores()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.JoinLeague();
        game.PlayAttempt("C1", "D1");
        game.WaitForNextDeal(() => game.Tap("Start"));
        // The interrupted attempt has one card, but the final row must show only the 45 points of
        // the finished one.
        game.TapCard("C1");

        game.SkipTime(TimeSpan.FromHours(14));
        game.Wait(1);
        game.TapEach("Okay", "Show results");

        Assert.EndsWith(" 45", game.TextOf("own_row"));
        game.ScrollTo("own_row");
        game.Screenshot("leagues/results-own-row");
    }

    /// <summary>
    /// Returns a tuple of numbers, so an earlier reading stays as it was when the balances change
    /// and two readings compare by value.
    /// </summary>
    private static (long Bolts, long Spins) Winnings(GameDriver game) =>
        (game.Balances.Bolts, game.Balances.AvatarSpins);
}
