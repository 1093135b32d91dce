/*
 * Holds one survey task from its parsing to its report. CreateAndParseJobs turns the wire data
 * into jobs, the jobs collect answers and errors while the player works, and CollateResults reads
 * them back into a report. StartTask and TaskFinished must be set before collating for their times
 * to appear in it.
 */
namespace Zarvo.Kelvo.Vetto;

/// <summary>A survey task while the player works through it.</summary>
public sealed class VettoServiceData(string userId, string taskId, DateTime taskRequested, IReadOnlyList<VettoJob> jobs)
{
    public DateTime TaskRequested { get; } = taskRequested;
    public DateTime TaskStarted { get; private set; }
    /// <summary>
    /// Null until the task ends. VettoService relies on that to finish a task just once.
    /// </summary>
    public DateTime? TaskFinished { get; set; }
    public IReadOnlyList<VettoJob> Jobs { get; } = jobs;

    /// <summary>Null, after a report, unless the task has jobs and every one of them can be read.</summary>
    public static VettoServiceData? CreateAndParseJobs(string userId, VettoTaskData taskData, DateTime requestedDate)
    {
        try
        {
            // ParseJob throws on the first job it cannot accept, so one bad entry rejects the
            // whole task instead of shortening it.
            var jobs = (taskData.Jobs ?? throw new InvalidDataException("The task has no list of jobs")).ConvertAll(ParseJob);
            if (jobs.Count > 0)
                return new VettoServiceData(userId, taskData.TaskId ?? "", requestedDate, jobs);
            KelvoAnalytics.ReportUnexpectedState("No Vetto jobs for task");
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentOutOfRangeException)
        {
            KelvoAnalytics.ReportUnexpectedState("Failed to load Vetto data: " + exception.Message);
        }

        return null;
    }

    public void StartTask(DateTime? startDate = null) => TaskStarted = startDate ?? TimeUtility.TimeNow();

    public VettoFinishData CollateResults(bool fullyCompleted, string currentQuestionId)
    {
        var answers = new List<VettoFinishAnswer>();
        var errors = new List<VettoFinishError>();
        foreach (var job in Jobs.OfType<VettoBooleanJob>())
        {
            // Tests for null, not for true, so an answer of false is reported too. A job with
            // neither answer nor error appears in neither list.
            if (job.Answer is { } answer)
                answers.Add(new VettoFinishBooleanAnswer(job.Identifier, Ms(job.JobStarted), Ms(job.JobFinished), answer));
            if (job.Error != "")
                errors.Add(new VettoFinishError(job.Identifier, job.Error));
        }

        var result = new VettoFinishData(
            VettoService.VettoEnvironment, taskId, userId, "complete",
            Ms(TaskRequested), Ms(TaskStarted), Ms(TaskFinished), answers, errors);
        // The cancelled form copies the same answers and replaces the "complete" status. The
        // question id is used only there.
        return fullyCompleted ? result : new VettoCancelFinishData(result, currentQuestionId);

        static long Ms(DateTime? time) => TimeUtility.ToUnixTimeMs(time ?? default);
    }

    private static VettoJob ParseJob(VettoTaskJob? jobData) => jobData is { MediaType: "image", Type: "boolean" }
        ? new VettoBooleanJob
        {
            Identifier = jobData.JobId ?? "",
            MediaUrl = jobData.MediaUrl ?? "",
            Description = jobData.Question ?? "",
            ExpiresIn = TimeUtility.FromUnixTimeMs(jobData.ExpiresAtUnix),
        }
        : throw new InvalidDataException("Invalid image vetto media type");
}
