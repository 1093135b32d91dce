using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices;

/// <summary>A realtime database as the game sees it: behind access rules, a connection that can drop and a frame's delay.</summary>
internal sealed class RealtimeDatabase : IRealtimeDatabase
{
    /// <summary>Under these, each child belongs to the user whose id is its key.</summary>
    public static readonly string[] PrivateRoots = ["users", "inventories", "matches"];

    private static readonly DatabaseError Denied = new(DatabaseError.PermissionDenied, "Permission denied");

    private readonly LocalCloud _cloud;
    private readonly DataTree _tree;
    private readonly List<Listener> _listeners = [];
    private readonly Queue<Action> _held = new();
    private bool _isDisconnected;
    private bool _hasStaleListeners;

    public RealtimeDatabase(LocalCloud cloud, DataTree tree)
    {
        (_cloud, _tree) = (cloud, tree);
        tree.Changed += Invalidate;
    }

    public IDatabaseReference RootReference => new DatabaseReference(this, new Selection(""));

    private bool IsOnline => !_isDisconnected && !_cloud.IsOffline;
    private string? UserId => _cloud.Get<LocalAuth>().CurrentUser?.UserId;

    public void GoOffline() => _isDisconnected = true;

    public void GoOnline() => _isDisconnected = false;

    public void Listen(Selection selection, ListenerKind kind, Action<DatabaseEvent> handler)
    {
        _listeners.Add(new Listener(selection, kind, handler) { StaleSince = App.Clock.FrameCount, IsAllowed = MayRead(selection.Path) });
        _hasStaleListeners = true;
    }

    public void StopListening(Selection selection, ListenerKind kind, Action<DatabaseEvent> handler)
    {
        var found = _listeners.FindLast(each => each.Selection == selection && each.Kind == kind && each.Handler == handler);
        if (found is not null)
            Drop(found);
    }

    public Task<DataSnapshot> Read(Selection selection) => Perform(MayRead(selection.Path), () => selection.Read(_tree));

    public Task Write(string path, Func<DataTree, object?> newValue) => Perform(MayWrite(path), () =>
    {
        _tree.Set(path, newValue(_tree));
        return true;
    });

    /// <summary>Catches up with what waited for the connection, then tells the listeners what changed before this frame.</summary>
    public void Deliver()
    {
        if ((_held.Count == 0 && !_hasStaleListeners) || !IsOnline)
            return;
        RunHeld();
        _hasStaleListeners = false;
        foreach (var listener in _listeners.ToArray())
        {
            // Reading now, not at the commit, means that no event can take the client back to before its own latest write.
            if (listener.StaleSince < App.Clock.FrameCount && IsOnline)
                Refresh(listener);
            _hasStaleListeners |= listener.StaleSince is not null;
        }
    }

    private void Refresh(Listener listener)
    {
        listener.StaleSince = null;
        try
        {
            listener.Show(listener.IsAllowed ? listener.Selection.Read(_tree) : throw new DatabaseException(Denied));
        }
        catch (Exception exception) when (exception is DatabaseException or IOException)
        {
            listener.Fail((exception as DatabaseException)?.Error ?? new DatabaseError(DatabaseError.OperationFailed, exception.Message));
            Drop(listener);
        }
    }

    private void Drop(Listener listener)
    {
        listener.Stop();
        _listeners.Remove(listener);
    }

    private void Invalidate(string path)
    {
        foreach (var listener in _listeners.Where(listener => listener.Selection.Overlaps(path)))
        {
            listener.StaleSince ??= App.Clock.FrameCount;
            _hasStaleListeners = true;
        }
    }

    // Online the work is done within the call, so that a write just before quitting is not lost; only its outcome comes later.
    private async Task<T> Perform<T>(bool isAllowed, Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>();
        _held.Enqueue(() =>
        {
            try
            {
                outcome.SetResult(isAllowed ? _cloud.Store.Transact(work) : throw new DatabaseException(Denied));
            }
            catch (Exception exception)
            {
                outcome.SetException(exception);
            }
        });
        RunHeld();
        await App.Clock.NextFrame();
        return await outcome.Task;
    }

    private void RunHeld()
    {
        while (IsOnline && _held.TryDequeue(out var work))
            work();
    }

    private bool MayRead(string path) => path.Split('/') switch
    {
        [""] => false,
        [var root, .. var rest] when PrivateRoots.Contains(root) => rest is [var owner, ..] && owner == UserId,
        _ => true,
    };

    private bool MayWrite(string path) => path.Split('/') is ["users", var owner, "games", _, "account", ..] && owner == UserId;
}
