namespace Pellora.Engine;

/// <summary>The end of a task that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Application.Current?.Log.Exception(exception);
        }
    }
}
