namespace Zarvo.Kelvo.Core;

/// <summary>Runs user-visible jobs one at a time. A job that fails empties the queue and shows the fatal-error screen.</summary>
public sealed class JobRunner(FatalErrorController fatalErrorController)
{
    private readonly Queue<Job> _scheduledJobs = [];
    private Job? _currentJob;

    public bool IsBusy => _currentJob is not null;

    /// <summary>Starts the job at once, or drops it and answers false when another is running.</summary>
    public bool Run(string id, Func<Task> callback) => Run(new Job(id, callback));

    public bool Run(Job job)
    {
        if (WarnIfBusy())
            return false;

        _currentJob = job;
        Perform(job).Forget();
        return true;
    }

    /// <summary>Runs the job when all that came before it have ended.</summary>
    public void Schedule(string id, Func<Task> callback)
    {
        _scheduledJobs.Enqueue(new Job(id, callback));
        TryRunNextScheduledJob();
    }

    private void TryRunNextScheduledJob()
    {
        if (_scheduledJobs.Count > 0 && !WarnIfBusy())
            Run(_scheduledJobs.Dequeue());
    }

    private bool WarnIfBusy()
    {
        if (IsBusy)
            TLog.Warning("Job runner busy");
        return IsBusy;
    }

    private async Task Perform(Job job)
    {
        TLog.Info($"Job {job.Id} started");
        KelvoAnalytics.LogEvent(job.Id);
        try
        {
            await job.Callback();
        }
        catch (Exception exception)
        {
            _scheduledJobs.Clear();
            fatalErrorController.ShowException(exception);
            KelvoAnalytics.LogException(exception);
        }
        finally
        {
            _currentJob = null;
        }

        TLog.Info($"Job {job.Id} ended");
        TryRunNextScheduledJob();
    }
}
