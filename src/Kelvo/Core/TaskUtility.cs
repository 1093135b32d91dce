namespace Zarvo.Kelvo.Core;

/// <summary>Bounds a wait by the engine's clock.</summary>
public static class TaskUtility
{
    private const string TimedOut = "The operation has timed out.";

    /// <summary>The task's result, unless the time runs out first; the task itself is left running.</summary>
    public static async Task<T> TimeoutAfter<T>(this Task<T> task, TimeSpan timeout)
    {
        using var cancellation = new CancellationTokenSource();
        if (await Task.WhenAny(task, App.Clock.Delay(timeout, cancellation.Token)) == task)
        {
            cancellation.Cancel();
            return await task;
        }

        if (!task.IsCompleted)
            throw new TimeoutException(TimedOut);

        throw task.Exception ?? new AggregateException(TimedOut);
    }
}
