/*
 * Answers three routes: one hands out a task of picture questions, one takes the report on it, and
 * one serves the pictures. A new task is stored under its user's id, and the report must name that
 * task; completing removes it and stores a verdict under the task's id instead. A "completed"
 * verdict also raises the user's count for the day and adds draw tickets. That count limits both
 * the handing out and the judging. Verdicts are the records with a due time here, and CatchUp
 * deletes them once it has come.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Surveys;

/// <summary>
/// Hands out yes-or-no questions about pictures, a limited number a day, and judges each task once. A completed task enters its
/// tickets in the draw in the same transaction, and a report that comes again gets the same verdict and pays nothing.
/// </summary>
public sealed class SurveyTaskServer(LocalCloud cloud) : LocalService(cloud)
{
    private const int JobsPerTask = 3;
    private const long JobLifetimeMs = 30 * TimeSpan.MillisecondsPerMinute;
    /// <summary>
    /// Within these seven days a repeated report finds its verdict. After CatchUp has deleted it,
    /// the same report gets "unknown_task".
    /// </summary>
    private const long KeepVerdictsFor = 7 * TimeSpan.MillisecondsPerDay;
    private const float PictureScale = 4;

    // What the draw panel's survey card promises.
    private const int RewardTickets = 100;

    private readonly Table<OpenTask> _openTasks = new(cloud, "surveyTask");
    private readonly Table<Verdict> _verdicts = new(cloud, "surveyVerdict");
    /// <summary>
    /// One record per user, replaced at each completion. It carries its day, so no reset at
    /// midnight is needed.
    /// </summary>
    private readonly Table<DailyCount> _completedToday = new(cloud, "surveysCompleted");
    private readonly Lazy<Dictionary<string, string[]>> _questions =
        new(() => Seed.Load<Dictionary<string, string[]>>("Surveys/questions"));

    public override void MapRoutes(Router router)
    {
        router.Get(Hosts.Surveys + "/task", NewTask);
        router.Post(Hosts.Surveys + "/complete", Complete);
        router.Get(Hosts.Surveys + "/pictures/{name}", Picture, Access.Public);
    }

    public override void Start() => SettingsChanged();

    public override long NextDue => _verdicts.NextDue;

    /// <summary>
    /// A due record stays listed until it is deleted, so each verdict must go here or it would come
    /// up again.
    /// </summary>
    public override void CatchUp()
    {
        foreach (var verdict in _verdicts.Due())
            _verdicts.Delete(verdict.TaskId);
    }

    /// <summary>
    /// Loads the seed anew and sets the whole config, with the switch for tasks written into it.
    /// Start calls it too, so the database has the config before any setting changes.
    /// </summary>
    public override void SettingsChanged()
    {
        var config = Seed.Load<JsonObject>("Surveys/config");
        config["hasVetto"] = Settings<SurveyTaskSettings>().Enabled;
        DefaultDatabase.Set($"games/{GameId}/settings/vettoConfig", config);
    }

    private static Reply Status(string status) => Reply.Json(new StatusOnly(status));

    private Reply NewTask(Call call)
    {
        if (call.Query("userId") != call.UserId)
            throw Refusal.Http(403, "The task is asked for another user.");
        var fault = Settings<SurveyTaskSettings>().Fault;
        if (fault is SurveyTaskFault.Banned or SurveyTaskFault.NoTask)
            return Status(fault == SurveyTaskFault.Banned ? "banned" : "no_task");
        // Counts completed tasks, not those handed out. At 100,000,000 ms the day began at
        // 86,400,000, so the next task is announced for 172,800,000.
        if (CompletedToday(call.UserId) >= Settings<SurveyTaskSettings>().TasksPerDay)
            return Reply.Json(new NoTask("no_task", DayOf(Now) + TimeSpan.MillisecondsPerDay));

        // A faulty job comes second, so that the wizard has a page to skip from and one to skip to.
        var jobs = _questions.Value.OrderBy(_ => App.Random.Next()).Take(JobsPerTask).Select((picture, index) => new Job(
            NewId(),
            "boolean",
            "open",
            "image",
            $"{Hosts.Surveys}/pictures/{((fault, index) is (SurveyTaskFault.BrokenPicture, 1) ? "missing" : picture.Key)}",
            App.Random.Pick(picture.Value),
            Now + ((fault, index) is (SurveyTaskFault.ExpiredJob, 1) ? -JobLifetimeMs : JobLifetimeMs))).ToList();
        var task = new OpenTask(NewId(), jobs.ConvertAll(job => job.JobId));
        // The user's id is the key, so this replaces an unfinished task, whose id is then no
        // longer accepted.
        _openTasks.Put(call.UserId, task, call.UserId);
        return Reply.Json(new StartedTask("started", task.TaskId, jobs));
    }

    private Reply Complete(Call call)
    {
        var result = call.Body<TaskResult>();
        if (result.UserId != call.UserId)
            return Status("unknown_task");
        // Must come before the search for the open task, which the first report deleted. Another
        // user's task gets the same answer as one that doesn't exist.
        if (_verdicts.Find(result.TaskId) is { } earlier)
            return Status(earlier.UserId == call.UserId ? earlier.Status : "unknown_task");
        if (_openTasks.Find(call.UserId) is not { } task || task.TaskId != result.TaskId)
            return Status("unknown_task");

        // Removed whatever the verdict, so a cancelled or rejected task cannot be reported again
        // for a better one.
        _openTasks.Delete(call.UserId);
        var verdict = Judge(task, result);
        _verdicts.Put(task.TaskId, new(task.TaskId, call.UserId, verdict), call.UserId, Now + KeepVerdictsFor);
        if (verdict == "completed")
        {
            var today = CompletedToday(call.UserId);
            _completedToday.Put(call.UserId, new(DayOf(Now), today + 1), call.UserId);
            Get<DrawServer>().AddTickets(call.UserId, RewardTickets);
        }

        return Status(verdict);
    }

    private string Judge(OpenTask task, TaskResult result)
    {
        if (result.Status != "complete")
            return "cancelled";
        // Each job handed out must appear among the answers or the errors; order, repeats and
        // unknown ids don't matter. With jobs a, b and c, answers for a and c plus an error for b
        // are whole, while leaving b out gives "rejected". A null entry matches no job.
        var isWhole = !task.JobIds.Except(result.Answers.Concat(result.Errors).Select(job => job?.JobId)).Any();
        // Checked again because the limit is read from the settings each time and may have dropped
        // since the task was handed out.
        var isTooMany = CompletedToday(result.UserId) >= Settings<SurveyTaskSettings>().TasksPerDay;
        return isWhole && !isTooMany && Settings<SurveyTaskSettings>().Fault != SurveyTaskFault.Rejected ? "completed" : "rejected";
    }

    /// <summary>
    /// A count from an earlier day reads as zero, so the first completion of a new day stores 1.
    /// </summary>
    private int CompletedToday(string userId) => _completedToday.Find(userId) is { } count && count.Day == DayOf(Now) ? count.Tasks : 0;

    /// <summary>The start of the UTC day, in Unix milliseconds.</summary>
    private static long DayOf(long unixMs) => unixMs - unixMs % TimeSpan.MillisecondsPerDay;

    private Reply Picture(Call call) => _questions.Value.ContainsKey(call["name"])
        ? new Reply(App.Resources.Sprite("LocalServices/Surveys/" + call["name"]).EncodePng(PictureScale), "image/png")
        : throw Refusal.Http(404, "There is no such picture.");

    /// <summary>A user has one task at a time; asking for another drops it.</summary>
    internal sealed record OpenTask(string TaskId, List<string> JobIds);

    internal sealed record Verdict(string TaskId, string UserId, string Status);

    internal sealed record DailyCount(long Day, int Tasks);

    internal sealed record TaskResult(string TaskId, string UserId, string Status, List<JobResult?> Answers, List<JobResult?> Errors);

    internal sealed record JobResult(string JobId);

    internal sealed record StatusOnly(string Status);

    internal sealed record NoTask(string Status, long NextTaskAtUnix);

    internal sealed record Job(
        string JobId, string Type, string Status, string MediaType, string MediaUrl, string Question, long ExpiresAtUnix);

    internal sealed record StartedTask(string Status, string TaskId, List<Job> Jobs);
}
