namespace Pellora.LocalServices.Surveys;

/// <summary>Hands out yes-or-no questions about pictures, and says once per task whether it was completed.</summary>
public sealed class SurveyTaskServer(LocalCloud cloud) : LocalService(cloud)
{
    private const int JobsPerTask = 3;
    private const long JobLifetimeMs = 30 * TimeSpan.MillisecondsPerMinute;
    private const float PictureScale = 4;

    private readonly Table<OpenTask> _openTasks = new(cloud, "surveyTask");
    private readonly Lazy<Dictionary<string, string[]>> _questions =
        new(() => Seed.Load<Dictionary<string, string[]>>("Surveys/questions"));

    public override void MapRoutes(Router router)
    {
        router.Get(Hosts.Surveys + "/task", NewTask);
        router.Post(Hosts.Surveys + "/complete", Complete);
        router.Get(Hosts.Surveys + "/pictures/{name}", Picture, Access.Public);
    }

    public override void Start() => SettingsChanged();

    public override void SettingsChanged()
    {
        var config = Seed.Load<JsonObject>("Surveys/config");
        config["hasVetto"] = Settings<SurveyTaskSettings>().Enabled;
        DefaultDatabase.Set($"games/{GameId}/settings/vettoConfig", config);
    }

    private static Reply Status(string status) => Reply.Json(new { status });

    private Reply NewTask(Call call)
    {
        if (call.Query("userId") != call.UserId)
            throw Refusal.Http(403, "The task is asked for another user.");
        var fault = Settings<SurveyTaskSettings>().Fault;
        if (fault is SurveyTaskFault.Banned or SurveyTaskFault.NoTask)
            return Status(fault == SurveyTaskFault.Banned ? "banned" : "no_task");

        // A faulty job comes second, so that the wizard has a page to skip from and one to skip to.
        var jobs = _questions.Value.OrderBy(_ => App.Random.Next()).Take(JobsPerTask).Select((picture, index) => new
        {
            JobId = NewId(),
            Type = "boolean",
            Status = "open",
            MediaType = "image",
            MediaUrl = $"{Hosts.Surveys}/pictures/{((fault, index) is (SurveyTaskFault.BrokenPicture, 1) ? "missing" : picture.Key)}",
            Question = App.Random.Pick(picture.Value),
            ExpiresAtUnix = Now + ((fault, index) is (SurveyTaskFault.ExpiredJob, 1) ? -JobLifetimeMs : JobLifetimeMs),
        }).ToList();
        var task = new OpenTask(NewId(), jobs.ConvertAll(job => job.JobId));
        _openTasks.Put(call.UserId, task, call.UserId);
        return Reply.Json(new { Status = "started", task.TaskId, jobs });
    }

    private Reply Complete(Call call)
    {
        var result = call.Body<TaskResult>();
        if (result.UserId != call.UserId || _openTasks.Find(call.UserId) is not { } task || task.TaskId != result.TaskId)
            return Status("unknown_task");

        _openTasks.Delete(call.UserId);
        if (result.Status != "complete")
            return Status("cancelled");
        var isWhole = !task.JobIds.Except(result.Answers.Concat(result.Errors).Select(job => job?.JobId)).Any();
        return Status(isWhole && Settings<SurveyTaskSettings>().Fault != SurveyTaskFault.Rejected ? "completed" : "rejected");
    }

    private Reply Picture(Call call) => _questions.Value.ContainsKey(call["name"])
        ? new Reply(App.Resources.Sprite("LocalServices/Surveys/" + call["name"]).EncodePng(PictureScale), "image/png")
        : throw Refusal.Http(404, "There is no such picture.");

    /// <summary>A user has one task at a time; asking for another drops it.</summary>
    private sealed record OpenTask(string TaskId, List<string> JobIds);

    private sealed record TaskResult(string TaskId, string UserId, string Status, List<JobResult?> Answers, List<JobResult?> Errors);

    private sealed record JobResult(string JobId);
}
