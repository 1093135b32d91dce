/*
 * Plays league journeys through the interface: joining by way of the tutorial, scoring attempts,
 * letting the day run out and claiming the results. SignedIn makes the driver for each test and
 * links an account before any league step. Bank reads the balances that the prize test compares
 * before the claim, after it and after a restart. The driver moves the clock, so a league day ends
 * without real waiting.
 */
namespace Pellora.Journeys;

public class LeagueTests
{
    [Fact]
    public void A_newcomer_joins_from_home_and_the_attempts_add_up_across_a_restart()
    {
        using var game = SignedIn();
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
        // Going back from the attempts page leads to the table page, the first of three with a
        // dot. Its dot is opaque and the other two are dimmed to 0.2.
        Assert.Equal([1, 0.2f, 0.2f], game.Find<PageIndicatorDisplay>().Children.Select(dot => dot.Alpha));
        game.Tap("Next");
        game.WaitFor("Nine attempts a day");
        game.Tap("Next");
        game.Screenshot("leagues/tutorial-points");
        game.Tap("Join a league");
        game.WaitFor("Welcome to Atlantic City!");
        game.Screenshot("leagues/welcome");
        game.Tap("Let's go");
        game.Screenshot("leagues/joined");
        Assert.Equal(20, game.All<LeagueLeaderboardPlayerCell>().Count());
        Assert.True(game.Has("TOP 8 MOVE UP"));

        game.Tap("Start playing");
        // One card scores 20, three score 75 and two score 45, while the attempt without cards
        // scores 0. The total is 140, and the breakdown lists the scoring attempts from high to
        // low, not in the order played.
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
    /// The first number is an index into the ladder. From 0 the player rises to Reno and from 4 to
    /// Las Vegas; at 5 Las Vegas is already the top, so a free spin takes the place of a promotion.
    /// With active rivals the same single card drops the player from 3 to Macau.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "you move up", "Reno", 0)]
    [InlineData(4, 0, "you move up", "Las Vegas", 0)]
    [InlineData(5, 0, "win a free spin", "Las Vegas", 1)]
    [InlineData(3, 1, "You move down", "Macau", 0)]
    public void The_next_day_shows_the_results_and_pays_them_once(int firstLeague, int rivalActivity, string outcome, string nextLeague, int spins)
    {
        using var game = SignedIn(new { leagues = new { firstLeague, rivalActivity } });
        game.JoinLeague();
        game.PlayAttempt("C1");
        game.WaitForNextDeal(() => game.Tap("Later"));
        game.Relaunch(after: TimeSpan.FromDays(2));
        game.WaitForDeal();
        var before = Bank(game);

        game.OpenHome();
        game.Tap("View results");
        game.WaitFor(outcome);
        game.Screenshot($"leagues/results-from-{firstLeague}");
        // The labels are collected before the claim because the page is destroyed by it. Comparing
        // their texts afterwards shows that the standings did not change while the page was
        // closing.
        var labels = game.Find<LeagueResultsPage>().Descendants().OfType<Label>().ToList();
        var standings = labels.ConvertAll(label => label.Text);
        game.Tap("Claim prizes");
        game.WaitUntil(() => labels[0].IsDestroyed);
        Assert.Equal(standings, labels.Select(label => label.Text));
        game.WaitFor(nextLeague);

        var paid = Bank(game);
        Assert.Equal(before.Spins + spins, paid.Spins);
        Assert.Equal(rivalActivity == 0, paid.Bolts > before.Bolts);
        game.Restart();
        game.OpenHome();
        game.Tap("league_card");
        game.Find<LeaguePanel>();
        // A restart and a second visit to the league must leave the balances as they were after
        // the claim, or the prize has been paid twice.
        Assert.Equal(paid, Bank(game));
    }

    [Fact]
    public void Midnight_stops_an_attempt_but_keeps_the_earlier_scores()
    {
        using var game = SignedIn();
        game.JoinLeague();
        game.PlayAttempt("C1", "D1");
        game.WaitForNextDeal(() => game.Tap("Start"));
        // This card belongs to the second attempt, which the end of the day cuts short. The final
        // row must therefore still show the 45 of the first.
        game.TapCard("C1");

        game.SkipTime(TimeSpan.FromHours(14));
        game.Wait(1);
        game.TapEach("Okay", "Show results");

        Assert.EndsWith(" 45", game.TextOf("own_row"));
        game.ScrollTo("own_row");
        game.Screenshot("leagues/results-own-row");
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose it. Settings may be null, which
    /// leaves the launch with the deals alone.
    /// </summary>
    private static GameDriver SignedIn(object? settings = null)
    {
        var game = GameDriver.LaunchWith(Deals.WonByTaps, settings);
        game.LinkAccount();
        return game;
    }

    private static (long Bolts, long Spins) Bank(GameDriver game) =>
        (game.Sdk.EsportsService.EsportsBank.Value.Bolts, game.Sdk.EsportsService.EsportsBank.Value.AvatarSpins);
}
