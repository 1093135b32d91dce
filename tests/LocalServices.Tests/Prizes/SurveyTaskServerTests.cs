namespace Pellora.LocalServices.Tests;

public sealed class SurveyTaskServerTests
{
    [Theory]
    [InlineData("complete", 3, "completed")]
    [InlineData("complete", 2, "rejected")]
    [InlineData("cancelled", 3, "cancelled")]
    public void A_task_is_answered_once_and_only_to_its_owner(string status, int answered, string verdict)
    {
        using var app = new LocalCloudApp();
        var task = app.Get($"{Hosts.Surveys}/task?userId={app.UserId}").Json;
        var jobs = task["jobs"]?.AsArray() ?? [];
        var answers = jobs.Take(answered).Select(job => new { jobId = (string?)job?["jobId"], answer = true });
        string? Complete(string userId) => (string?)app.Post(
            Hosts.Surveys + "/complete", new { taskId = (string?)task["taskId"], userId, status, answers, errors = Array.Empty<object>() })
            .Json["status"];

        Assert.Equal(["unknown_task", verdict, "unknown_task"], new[] { "other", app.UserId, app.UserId }.Select(Complete));
        Assert.NotNull(Sprite.Decode(app.Send("GET", $"{jobs[0]?["mediaUrl"]}", null, token: null).Response.Data));
    }

    [Fact]
    public void Another_player_can_neither_fetch_nor_complete_a_task()
    {
        using var app = new LocalCloudApp();
        var (owner, ownersToken) = (app.UserId, app.Token());
        var taskId = (string?)app.Get($"{Hosts.Surveys}/task?userId={owner}").Json["taskId"];
        var other = app.SignInAsNewUser();
        string? Leave(string userId, string token) => (string?)app.Send("POST", Hosts.Surveys + "/complete",
            new { taskId, userId, status = "cancelled", answers = Array.Empty<object>(), errors = Array.Empty<object>() }, token)
            .Json["status"];

        Assert.Equal(403, app.Get($"{Hosts.Surveys}/task?userId={owner}").HttpStatus);
        Assert.All([owner, other], userId => Assert.Equal("unknown_task", Leave(userId, app.Token())));
        Assert.Equal("cancelled", Leave(owner, ownersToken));
    }
}
