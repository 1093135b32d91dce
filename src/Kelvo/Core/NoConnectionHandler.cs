/*
 * Repeats a network call until it ends without a NetworkException; other exceptions leave Execute
 * at once. Early failures only wait on the clock, later ones also queue a task that
 * RetryPendingRequests completes. Listeners hear after every change to that queue.
 */
namespace Zarvo.Kelvo.Core;

/// <summary>Retries a call that found no connection: three times by itself, then each time the player asks.</summary>
public sealed class NoConnectionHandler
{
    public const int MaxAutoRetries = 3;

    private readonly Queue<TaskCompletionSource> _pendingRetries = [];

    public delegate void RequestAction(bool hasPendingRequests);

    public event RequestAction? OnPendingRequestChanged;

    public bool HasPendingRequests => _pendingRetries.Count > 0;

    /// <summary>
    /// The callback runs from its start on each attempt, so it must be repeatable.
    /// </summary>
    public async Task Execute(Func<Task> callback)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                await callback();
                return;
            }
            catch (NetworkException)
            {
                // Failures 1 to 3 skip this and wait 500, 1000 and 2000; the fourth waits for the
                // player, then another 2000.
                if (attempt > MaxAutoRetries)
                {
                    var retry = new TaskCompletionSource();
                    PushTask(retry);
                    await retry.Task;
                }

                var delay = GetDelayForAttempt(attempt);
                TLog.Warning($"Delaying {delay}");
                await App.Clock.Delay(delay);
            }
        }
    }

    public void RetryPendingRequests()
    {
        while (HasPendingRequests)
            PopTask().SetResult();
    }

    internal static int GetDelayForAttempt(int attempt) => attempt switch { 1 => 500, 2 => 1000, _ => 2000 };

    private void PushTask(TaskCompletionSource retry)
    {
        _pendingRetries.Enqueue(retry);
        OnPendingRequestChanged?.Invoke(HasPendingRequests);
    }

    private TaskCompletionSource PopTask()
    {
        var retry = _pendingRetries.Dequeue();
        // Raised before the popped task completes: with two queued, listeners get true, then
        // false.
        OnPendingRequestChanged?.Invoke(HasPendingRequests);
        return retry;
    }
}
