namespace Pellora.LocalServices;

internal enum ListenerKind
{
    Value,
    ChildAdded,
    ChildChanged,
}

/// <summary>One handler on a selection, with the events that it has yet to hear. It is told only of differences.</summary>
internal sealed class Listener(Selection selection, ListenerKind kind, Action<DatabaseEvent> handler)
{
    private readonly Queue<DatabaseEvent> _untold = new();
    private DataSnapshot? _seen;
    private long _untoldSince;

    public Selection Selection => selection;
    public ListenerKind Kind => kind;
    public Action<DatabaseEvent> Handler => handler;
    public required bool IsAllowed { get; init; }

    /// <summary>The store's version when the selection was last read. Null while a read is owed.</summary>
    public long? ReadAtVersion { get; set; }

    public bool HasFailed { get; private set; }
    public bool HasNews => _untold.Count > 0;

    public void Note(DataSnapshot current)
    {
        foreach (var news in News(_seen, current))
            Add(new DatabaseEvent(news with { Value = DataSnapshot.DeepCopy(news.Value) }));
        _seen = current;
    }

    public void Fail(DatabaseError error)
    {
        HasFailed = true;
        Add(new DatabaseEvent(new DataSnapshot(selection.Key, null), error));
    }

    /// <summary>Once the oldest event is a frame old, all go out, so that the game is never left behind its own latest write.</summary>
    public void Tell()
    {
        if (_untoldSince == App.Clock.FrameCount)
            return;
        for (var due = _untold.Count; due > 0 && _untold.TryDequeue(out var news); due--)
            App.Current.Guard(() => handler(news));
    }

    public void Stop() => _untold.Clear();

    private void Add(DatabaseEvent news)
    {
        if (!HasNews)
            _untoldSince = App.Clock.FrameCount;
        _untold.Enqueue(news);
    }

    private IEnumerable<DataSnapshot> News(DataSnapshot? seen, DataSnapshot current)
    {
        if (kind == ListenerKind.Value)
            return seen is not null && PlainValue.AreEqual(seen.Value, current.Value) ? [] : [current];

        var known = (seen?.Children ?? []).ToDictionary(child => child.Key, child => child.Value);
        return current.Children.Where(child => kind == ListenerKind.ChildAdded
            ? !known.ContainsKey(child.Key)
            : known.TryGetValue(child.Key, out var before) && !PlainValue.AreEqual(before, child.Value));
    }
}
