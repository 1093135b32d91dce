/*
 * Tests the survey task service over its web routes: a task is fetched, its jobs are answered, and
 * the completion report is judged. Complete builds that report from the jobs it is given, so a
 * test chooses how many are answered. The tickets earned are then read from the draw server.
 */
namespace Pellora.LocalServices.Tests;

public sealed class SurveyTaskServerTests
{
    [Theory]
    [InlineData("complete", 3, "completed", 100)]
    [InlineData("complete", 2, "rejected", 0)]
    [InlineData("cancelled", 3, "cancelled", 0)]
    public void A_task_is_judged_and_paid_once_and_only_to_its_owner(string status, int answered, string verdict, int tickets)
    {
        using var app = new PrizesApp();
        var task = app.Get($"{Hosts.Surveys}/task?userId={app.UserId}").Json;
        var jobs = task["jobs"]?.AsArray() ?? [];

        // A report that comes again, as after a stop, hears the same verdict.
        Assert.Equal(["unknown_task", verdict, verdict], new[] { "other", app.UserId, app.UserId }.Select(userId =>
            Complete(app, (string?)task["taskId"], userId, status, jobs.Take(answered))));
        // Adding zero tickets returns the current total, which shows that the repeated report paid
        // nothing more.
        Assert.Equal(tickets, app.Draw.AddTickets(app.UserId, 0));
        Assert.NotNull(Sprite.Decode(app.Send("GET", $"{jobs[0]?["mediaUrl"]}", null, token: null).Response.Data));
    }

    [Fact]
    public void A_player_completes_a_limited_number_of_tasks_a_day_and_hears_when_the_next_one_comes()
    {
        using var app = new PrizesApp(new { surveyTasks = new { tasksPerDay = 2 } });
        JsonNode Fetch() => app.Get($"{Hosts.Surveys}/task?userId={app.UserId}").Json;
        string? Answer(JsonNode task) => Complete(app, (string?)task["taskId"], app.UserId, "complete", task["jobs"]?.AsArray() ?? []);

        // A cancelled task must not use up one of the two allowed per day, or the second
        // completion below would be refused.
        var cancelled = Fetch();
        Complete(app, (string?)cancelled["taskId"], app.UserId, "cancelled", []);
        Assert.Equal(["completed", "completed"], new[] { 1, 2 }.Select(_ => Answer(Fetch())));
        var refused = Fetch();

        Assert.Equal("no_task", (string?)refused["status"]);
        // The limit lifts at midnight UTC, and the clock is then set one second past it.
        Assert.Equal(new DateTimeOffset(2030, 3, 15, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), (long?)refused["nextTaskAtUnix"]);
        Assert.Equal(200, app.Draw.AddTickets(app.UserId, 0));
        app.Time.Now = new DateTimeOffset(2030, 3, 15, 0, 0, 1, TimeSpan.Zero);
        Assert.Equal("started", (string?)Fetch()["status"]);
    }

    [Fact]
    public void Another_player_can_neither_fetch_nor_complete_a_task()
    {
        using var app = new LocalCloudApp();
        // The owner's token is taken before the sign-in, because app.Token() afterwards belongs to
        // the new user.
        var (owner, ownersToken) = (app.UserId, app.Token());
        var taskId = (string?)app.Get($"{Hosts.Surveys}/task?userId={owner}").Json["taskId"];
        var other = app.SignInAsNewUser();
        string? Leave(string userId, string token) => (string?)app.Send("POST", Hosts.Surveys + "/complete",
            new { taskId, userId, status = "cancelled", answers = Array.Empty<object>(), errors = Array.Empty<object>() }, token)
            .Json["status"];

        Assert.Equal(403, app.Get($"{Hosts.Surveys}/task?userId={owner}").HttpStatus);
        // The stranger's token is tried with the owner's id and with the stranger's own. Neither
        // may close the task, as the owner's cancellation on the next line proves.
        Assert.All([owner, other], userId => Assert.Equal("unknown_task", Leave(userId, app.Token())));
        Assert.Equal("cancelled", Leave(owner, ownersToken));
    }

    private static string? Complete(LocalCloudApp app, string? taskId, string userId, string status, IEnumerable<JsonNode?> answered)
    {
        var answers = answered.Select(job => new { jobId = (string?)job?["jobId"], answer = true });
        return (string?)app.Post(Hosts.Surveys + "/complete", new { taskId, userId, status, answers, errors = Array.Empty<object>() })
            .Json["status"];
    }
}
