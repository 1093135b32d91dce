/*
 * Takes the picture survey from its offer on the draw panel through three questions to the
 * tickets, and through the ways it can break off. AtOffer launches a game and opens the offer,
 * Answer goes through the questions, and the tests then check the tickets, the task's state or the
 * screen. Faults are passed in as launch settings or set while the game runs. Several tests
 * restart or kill the game, because a finished task's report must outlive the run that made it,
 * while a half-answered task must not.
 */
namespace Pellora.Journeys;

/// <summary>Earning tickets by answering questions about pictures.</summary>
public sealed class SurveyTaskTests
{
    [Fact]
    public void Answering_every_question_earns_the_tickets()
    {
        using var game = AtOffer();
        game.Screenshot("prizes/survey-start", after: 1.5);
        game.Tap("Let’s go");
        game.WaitFor("Question 1 of 3");
        game.Screenshot("prizes/survey-question");

        var picture = game.Find("survey_picture");
        // The picture's place before zooming, against which the zoom and the drag are both
        // measured.
        var fitted = picture.ScreenRect;
        game.Tap("zoom_in");
        game.Tap("zoom_in");
        game.Wait(0.1);
        // Two taps on zoom_in make the picture three times as wide, and it must grow around its
        // centre, give or take 2.
        Assert.Equal(fitted.Width * 3, picture.ScreenRect.Width, tolerance: 2);
        Assert.InRange(Vector2.Distance(fitted.Center, picture.ScreenRect.Center), 0, 2);
        game.Drag(fitted.Center, fitted.Center + new Vector2(120, -90));
        game.Screenshot("prizes/survey-zoomed");
        // The drag went 120 across and -90 down the other axis. The picture has to follow by more
        // than half of each, so the check does not depend on the exact distance.
        Assert.True(picture.ScreenRect.Center - fitted.Center is { X: > 60, Y: < -45 });

        Answer(game, 1, 2, 3);
        game.WaitFor("You earned 100 tickets");
        // A finish reported as incomplete after the task has already succeeded must not replace
        // the success screen.
        game.Sdk.VettoService.TaskHasFinished(App.Clock.UtcNow, fullyCompleted: false, "late");
        game.Screenshot("prizes/survey-success", after: 1.5);
        Assert.True(game.Sees("You earned 100 tickets"));
        game.Tap("Done");
        game.Restart();
        game.WaitUntil(() => game.Sdk.Tickets == 100);

        // A task a day: the next one waits for tomorrow.
        game.Tap("ticket_pill");
        game.Tap("start_survey");
        game.WaitFor("That’s all for today");
        game.Screenshot("prizes/survey-tomorrow");
        Assert.True(game.Sees("You have answered today’s questions. The next task comes in 13h"));
        game.Tap("Okay");
        // The label's 13h stands for thirteen whole hours and perhaps some minutes, so fourteen
        // are enough to reach the next day.
        game.SkipTime(TimeSpan.FromHours(14));
        game.Tap("start_survey");
        game.WaitFor("Let’s go");
    }

    [Fact]
    public void Leaving_midway_asks_first_and_earns_nothing()
    {
        using var game = AtOffer();
        game.Tap("Let’s go");
        Answer(game, 1);
        game.WaitFor("Question 2 of 3");
        game.Tap("survey_close");
        game.Screenshot("prizes/survey-exit");
        game.Tap("Keep going");
        // Keep going returns to the question, so the survey has to be closed a second time before
        // Leave can be chosen.
        game.Tap("survey_close");
        game.Tap("Leave");

        game.WaitUntil(() => !game.Sdk.Services.WizardController.IsOpen);
        Assert.Equal((VettoService.TaskState.TaskFailure, 0), (game.Sdk.VettoService.CurrentTaskState.Value, game.Sdk.Tickets));
    }

    [Theory]
    [InlineData("expiredJob")]
    [InlineData("brokenPicture")]
    public void A_question_that_cannot_be_asked_is_skipped(string fault)
    {
        using var game = AtOffer(new { surveyTasks = new { fault } });
        game.Tap("Let’s go");

        // The second question is the one left out. The third keeps its own number, so Answer waits
        // for "Question 3 of 3" right after the first, and the full 100 tickets are still earned.
        Answer(game, 1, 3);

        game.WaitUntil(() => game.Sdk.Tickets == 100);
    }

    [Fact]
    public void Rejected_answers_earn_nothing()
    {
        using var game = AtOffer(new { surveyTasks = new { fault = "rejected" } });
        game.Tap("Let’s go");
        Answer(game, 1, 2, 3);
        game.Screenshot("prizes/survey-failure", after: 2);
        game.Tap("Done");
        Assert.Equal(0, game.Sdk.Tickets);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("failed")]
    [InlineData("garbled")]
    public void Answers_whose_report_a_stop_or_a_failure_held_back_earn_the_tickets_once_at_the_next_start(string mishap)
    {
        // The three ways to hold back the report: an answer slow enough for the game to be killed
        // while waiting, an error status, and a reply that is not readable as data.
        using var game = AtOffer(mishap switch
        {
            "stop" => new { latencyMs = 1500 },
            "failed" => LocalSettings.Fault("complete", new { status = 500 }),
            _ => LocalSettings.Garbled("<html>", "complete"),
        });
        game.Allow("Failed to finish Vetto task");
        game.Tap("Let’s go");
        Answer(game, 1, 2, 3);
        if (mishap == "stop")
        {
            game.WaitFor("We are checking your answers.");
            game.Relaunch(killed: true);
        }
        else
        {
            // The player sees success even though the report failed. The faults are cleared before
            // the restart so that the report can get through at the next start.
            game.WaitFor("You earned 100 tickets");
            game.ClearFaults();
            game.Restart();
        }

        game.WaitForGameScene();
        game.WaitUntil(() => game.Sdk.Tickets == 100);
        // A further start must not send the report again. The two seconds give a repeat time to
        // show, which would bring the tickets to 200.
        game.Restart();
        game.Wait(2);
        Assert.Equal(100, game.Sdk.Tickets);
    }

    [Fact]
    public void An_unreadable_unsent_report_is_dropped_with_a_word()
    {
        using var game = GameDriver.Launch();
        // Stored before a restart because the unsent report is read at the start. Being
        // unreadable, it must be logged and must not stand in the way of a new task.
        game.Application.Preferences.SetString(UserPrefs.VettoUnsentFinishKey, "{ broken");
        game.Restart();

        game.WaitUntil(() => game.HasLogged("An unsent Vetto report was unreadable"));
        game.Tap("ticket_pill");
        game.Tap("start_survey");
        game.WaitFor("Let’s go");
    }

    [Fact]
    public void A_stop_midway_offers_the_task_again()
    {
        using var game = AtOffer();
        game.Tap("Let’s go");
        Answer(game, 1);
        game.WaitFor("Question 2 of 3");
        game.Relaunch(killed: true);
        game.WaitForGameScene();

        game.Tap("ticket_pill");
        game.Tap("start_survey");
        game.Tap("Let’s go");
        // Begins at question 1 again, since the answer given before the kill was not kept.
        Answer(game, 1, 2, 3);
        game.WaitUntil(() => game.Sdk.Tickets == 100);
    }

    [Fact]
    public void A_second_request_leaves_the_open_task_alone_and_a_ban_is_for_good()
    {
        using var game = AtOffer();
        game.WaitFor("Let’s go");
        // The request is turned down because a survey is already open, and the taps that follow
        // show that this one still responds.
        Assert.False(game.Await(game.Sdk.VettoService.RequestVettoTask(new(1), _ => { })));
        game.Tap("survey_close");
        game.Tap("Leave");

        game.Configure(new { surveyTasks = new { fault = "banned" } });
        game.Tap("start_survey");
        game.WaitFor("No task right now");
        // The server would hand out tasks again from here on, so the missing button after the
        // restart shows that the game itself remembers the ban.
        game.Configure(new { surveyTasks = new { fault = "none" } });
        game.Restart();
        game.Tap("ticket_pill");
        game.Wait(1);
        Assert.False(game.Has("start_survey"));
    }

    [Fact]
    public void A_garbled_task_opens_nothing_and_its_query_is_escaped()
    {
        using var game = GameDriver.Launch();
        game.Allow("Failed to get Vetto service");
        game.Tap("ticket_pill");
        // The ampersand would split the query in two if it were not escaped. Should the property
        // not be found, this line does nothing and the path check at the end fails instead.
        typeof(KelvoConfig).GetProperty(nameof(KelvoConfig.PlatformId))?.SetValue(game.Sdk.Core.KelvoConfig, "a&b");
        // The reply is valid JSON, but jobs is a number and so holds no questions to ask.
        var server = ScriptedServer.TakeOver(game, """{ "status": "started", "jobs": 3 }""");

        game.Tap("start_survey");
        game.WaitFor("No task right now");
        game.Tap("alert_primary");

        // The button can be hit again once the alert has gone and no survey lies over it.
        game.WaitUntil(() => game.CanBeHit(game.Find("start_survey")));
        Assert.Equal(
            [$"/task?environment=production&language=en&gameId={game.Sdk.GameId}&platformId=a%26b&userId={game.UserId}"], server.Paths);
    }

    [Fact]
    public void Another_features_wizard_is_left_alone()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.Tap("league");
        game.WaitFor("Show me");

        // The wizard now open belongs to the league. The survey must neither replace it nor answer
        // its close request with its own question about leaving.
        Assert.False(game.Await(game.Sdk.VettoService.RequestVettoTask(new(1), _ => { })));
        game.Sdk.Services.WizardController.RequestCloseWizard();
        game.Wait(0.5);

        Assert.False(game.Sees("Leave this task?"));
        game.Tap("Show me");
    }

    /// <summary>
    /// Launches the game and opens the survey's offer from the ticket panel. The caller owns the
    /// returned game and has to dispose it. A failed picture download is allowed in each test that
    /// starts here.
    /// </summary>
    private static GameDriver AtOffer(object? settings = null)
    {
        var game = GameDriver.Launch(settings);
        game.Allow("Failed to download image");
        game.Tap("ticket_pill");
        game.Tap("start_survey");
        return game;
    }

    /// <summary>
    /// Answers the given questions in order, Yes to odd numbers and No to even ones. Waiting for
    /// the heading first keeps a tap from landing on the question before: 1, 2, 3 gives Yes, No,
    /// Yes.
    /// </summary>
    private static void Answer(GameDriver game, params int[] questions)
    {
        foreach (var question in questions)
        {
            game.WaitFor($"Question {question} of 3");
            game.Tap(question % 2 == 0 ? "No" : "Yes");
        }
    }
}
