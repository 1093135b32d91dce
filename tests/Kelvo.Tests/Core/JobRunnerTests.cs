/*
 * Exercises the difference between Run, which starts a job now or refuses it, and Schedule, which
 * queues it behind the current one. Both tests keep the runner busy with an unfinished task, add
 * more work, then let frames pass so that the continuations run. What ran is read from a list or
 * from the events that carry each job's name.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>Jobs run one at a time, and fail loudly.</summary>
public sealed class JobRunnerTests
{
    [Fact]
    public void Scheduled_jobs_wait_their_turn_and_a_run_that_finds_the_runner_busy_is_dropped()
    {
        using var app = new LocalCloudApp();
        var runner = KelvoSDK.Instance.JobRunner;
        var ran = new List<string>();
        async Task Work(string name)
        {
            // Without this wait a job would finish inside Run, and the runner would never be found
            // busy.
            await App.Clock.NextFrame();
            ran.Add(name);
        }

        Assert.True(runner.Run("first", () => Work("first")));
        Assert.False(runner.Run("dropped", () => Work("dropped")));
        runner.Schedule("second", () => Work("second"));
        runner.Schedule("third", () => Work("third"));
        app.WaitUntil(() => !runner.IsBusy);

        Assert.Equal(["first", "second", "third"], ran);
        Assert.Single(app.Events("third"));
    }

    [Fact]
    public void A_failing_job_empties_the_queue_shows_its_error_and_leaves_the_runner_usable()
    {
        using var app = new LocalCloudApp();
        var core = KelvoSDK.Instance.Core;
        var failing = new TaskCompletionSource();
        core.JobRunner.Run("failing", () => failing.Task);
        core.JobRunner.Schedule("queued", () => Task.CompletedTask);
        failing.SetException(new InvalidOperationException("Out of cards"));
        // The failure is noticed when frames run, not inside SetException.
        app.Frames(2);

        Assert.Equal("Out of cards", core.FatalErrorController.ErrorMessage.Value);
        // A job that starts leaves an event under its name, so none here means that the queued job
        // was dropped.
        Assert.Empty(app.Events("queued"));
        // Run returns true because the job was accepted, even though it throws before giving back
        // a task. The error shows and the runner is idle again with no frame in between.
        Assert.True(core.JobRunner.Run("throwing", () => throw new InvalidOperationException("At once")));
        Assert.Equal(("At once", false), (core.FatalErrorController.ErrorMessage.Value, core.JobRunner.IsBusy));
    }
}
