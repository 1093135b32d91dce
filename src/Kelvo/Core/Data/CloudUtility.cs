using System.Runtime.CompilerServices;

namespace Zarvo.Kelvo.Core;

/// <summary>Turns a finished cloud task into a result for a callback, and logs the outcome.</summary>
public static class CloudUtility
{
    public static void HandleTask(Task task, string taskName, Action<CompletionResult> completion) => completion(Outcome(task, taskName));

    public static void HandleDataTask<T>(Task<T> task, string taskName, Action<CompletionDataResult<T>> completion)
    {
        var (success, error) = Outcome(task, taskName);
        completion(new CompletionDataResult<T>(success, success ? task.Result : default, error));
    }

    private static CompletionResult Outcome(Task task, string taskName, [CallerMemberName] string member = "")
    {
        var error = "";
        if (task.IsCanceled)
        {
            error = taskName + " Canceled";
            TLog.Warning(error, member: member);
        }
        else if (task.IsFaulted)
        {
            error = ParseExceptionMessage(task.Exception);
            TLog.Error($"{taskName} encountered errors: {error}", member: member);
        }
        else if (task.IsCompleted)
        {
            TLog.Info(taskName + " task complete", member: member);
        }

        return new CompletionResult(task.IsCompletedSuccessfully, error);
    }

    private static string ParseExceptionMessage(AggregateException aggregate) => string.Join('\n', aggregate.Flatten().InnerExceptions
        .Select(failure => failure is CloudException cloud ? $"{(AuthError)cloud.ErrorCode}: {cloud.Message}" : failure.Message));
}
