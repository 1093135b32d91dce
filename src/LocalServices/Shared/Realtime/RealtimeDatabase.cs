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
    private readonly Queue<Func<bool>> _held = new();
    private bool _isDisconnected;

    // Set by whatever may leave work or news for the next delivery, and cleared once one finds none: a still game's frames
    // then pass the listeners by.
    private bool _mayHaveNews;

    public RealtimeDatabase(LocalCloud cloud, DataTree tree)
    {
        (_cloud, _tree) = (cloud, tree);
        tree.Changed += OnChanged;
    }

    public IDatabaseReference RootReference => new DatabaseReference(this, new Selection(""));

    private bool IsOnline => !_isDisconnected && !_cloud.IsOffline && _cloud.Store.Unavailable is not { IsHeld: true };
    private string? UserId => _cloud.Get<LocalAuth>().CurrentUser?.UserId;

    public void GoOffline() => _isDisconnected = true;

    public void GoOnline() => _isDisconnected = false;

    public void Listen(Selection selection, ListenerKind kind, Action<DatabaseEvent> handler)
    {
        var listener = new Listener(selection, kind, handler) { IsAllowed = MayRead(selection.Path) };
        _listeners.Add(listener);
        Refresh(listener);
    }

    public void StopListening(Selection selection, ListenerKind kind, Action<DatabaseEvent> handler)
    {
        var found = _listeners.FindLast(each => each.Selection == selection && each.Kind == kind && each.Handler == handler);
        if (found is null)
            return;
        found.Stop();
        _listeners.Remove(found);
    }

    public Task<DataSnapshot> Read(Selection selection) => Perform(MayRead(selection.Path), () => selection.Read(_tree));

    public Task Write(string path, Func<DataTree, object?> newValue) => Perform(MayWrite(path), () =>
    {
        _tree.Set(path, newValue(_tree));
        return true;
    });

    /// <summary>Catches up with what waited for the connection, then tells the listeners of each change.</summary>
    public void Deliver()
    {
        if (!_mayHaveNews)
            return;
        if (_held.Count == 0 && !_listeners.Exists(listener => listener.HasNews || listener.ReadAtVersion is null))
        {
            _mayHaveNews = false;
            return;
        }
        if (!IsOnline)
            return;
        RunHeld();
        foreach (var listener in _listeners.ToArray())
        {
            if (listener.ReadAtVersion is null && _listeners.Contains(listener))
                Refresh(listener);
            if (IsOnline)
                listener.Tell();
        }
    }

    // What changes while the connection is down makes one event when it is back.
    private void Refresh(Listener listener)
    {
        _mayHaveNews = true;
        listener.ReadAtVersion = IsOnline ? _cloud.Store.Version : null;
        if (!IsOnline || listener.HasFailed)
            return;
        try
        {
            listener.Note(listener.IsAllowed ? listener.Selection.Read(_tree) : throw new DatabaseException(Denied));
        }
        catch (StoreUnavailableException)
        {
            listener.ReadAtVersion = null;
        }
        catch (Exception exception) when (exception is DatabaseException or IOException)
        {
            listener.Fail((exception as DatabaseException)?.Error ?? new DatabaseError(DatabaseError.OperationFailed, exception.Message));
        }
    }

    // However many nodes a transaction writes, it is one change.
    private void OnChanged(string path)
    {
        foreach (var listener in _listeners)
        {
            if (listener.ReadAtVersion != _cloud.Store.Version && listener.Selection.Overlaps(path))
                Refresh(listener);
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
            catch (StoreUnavailableException)
            {
                return false;
            }
            catch (Exception exception)
            {
                outcome.SetException(exception);
            }
            return true;
        });
        _mayHaveNews = true;
        RunHeld();
        await App.Clock.NextFrame();
        return await outcome.Task;
    }

    // What cannot be saved yet waits, with all that came after it, as it would for the connection.
    private void RunHeld()
    {
        while (IsOnline && _held.TryPeek(out var work) && work())
            _held.Dequeue();
    }

    private bool MayRead(string path) => path.Split('/') switch
    {
        [""] => false,
        [var root, .. var rest] when PrivateRoots.Contains(root) => rest is [var owner, ..] && owner == UserId,
        _ => true,
    };

    private bool MayWrite(string path) => path.Split('/') is ["users", var owner, "games", _, "account", ..] && owner == UserId;
}
