namespace Zarvo.Kelvo.Core;

/// <summary>Follows one node at a time. Database errors, and data that cannot be read, go to the fatal-error screen.</summary>
public sealed class DatabaseListener(FatalErrorController fatalErrors, Action<DataSnapshot> onSnapshot, Action? onError = null)
    : IDisposable
{
    private IDatabaseQuery? _query;

    /// <summary>Runs code that reads server data, and shows and reports its failure.</summary>
    public static void Guard(FatalErrorController fatalErrors, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception)
        {
            fatalErrors.ShowException(exception);
            KelvoAnalytics.LogException(exception);
        }
    }

    /// <summary>Leaves the node followed so far and follows <paramref name="query"/>, if there is one.</summary>
    public void Follow(IDatabaseQuery? query)
    {
        DatabaseUtility.RemoveQueryListener(_query, OnValueChanged);
        _query = query;
        DatabaseUtility.AddQueryListener(query, OnValueChanged);
    }

    public void Dispose() => Follow(null);

    private void OnValueChanged(DatabaseEvent change)
    {
        if (change.Error is { } error)
        {
            DatabaseErrorHandler.Handle(error, fatalErrors);
            onError?.Invoke();
        }
        else
        {
            Guard(fatalErrors, () => onSnapshot(change.Snapshot));
        }
    }
}
