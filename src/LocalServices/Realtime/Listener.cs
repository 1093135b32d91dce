/*
 * Turns successive snapshots of one selection into events for one handler. RealtimeDatabase marks
 * the listener through StaleSince and on a later frame calls Show with a fresh reading, or Fail
 * before it drops the listener. News picks what differs from the last snapshot, and Tell passes it
 * on until Stop.
 */
namespace Pellora.LocalServices;

internal enum ListenerKind
{
    Value,
    ChildAdded,
    ChildChanged,
}

/// <summary>One handler on a selection, which remembers what it last saw so as to report only differences.</summary>
internal sealed class Listener(Selection selection, ListenerKind kind, Action<DatabaseEvent> handler)
{
    private DataSnapshot? _seen;
    private bool _isStopped;

    public Selection Selection => selection;
    public ListenerKind Kind => kind;
    public Action<DatabaseEvent> Handler => handler;
    public required bool IsAllowed { get; init; }

    /// <summary>The frame of the first change that the handler has not been told of.</summary>
    public long? StaleSince { get; set; }

    public void Show(DataSnapshot current)
    {
        var seen = _seen;
        _seen = current;
        // The handler gets a copy, so altering it cannot spoil the snapshot that the next
        // comparison uses.
        foreach (var news in News(seen, current))
            Tell(new DatabaseEvent(news with { Value = DataSnapshot.DeepCopy(news.Value) }));
    }

    public void Fail(DatabaseError error) => Tell(new DatabaseEvent(new DataSnapshot(selection.Key, null), error));

    public void Stop() => (_isStopped, StaleSince) = (true, null);

    private IEnumerable<DataSnapshot> News(DataSnapshot? seen, DataSnapshot current)
    {
        if (kind == ListenerKind.Value)
            return seen is not null && PlainValue.AreEqual(seen.Value, current.Value) ? [] : [current];

        // At first nothing is known, so ChildAdded reports each child and ChildChanged none. From
        // {a:1} to {a:2, b:1}, ChildAdded gets b and ChildChanged gets a; a vanished child goes
        // unreported.
        var known = (seen?.Children ?? []).ToDictionary(child => child.Key, child => child.Value);
        return current.Children.Where(child => kind == ListenerKind.ChildAdded
            ? !known.ContainsKey(child.Key)
            : known.TryGetValue(child.Key, out var before) && !PlainValue.AreEqual(before, child.Value));
    }

    private void Tell(DatabaseEvent news)
    {
        if (!_isStopped)
            App.Current.Guard(() => handler(news));
    }
}
