/*
 * Pairs a database with an immutable selection and passes each operation on to that database.
 * Child, OrderByChild and LimitToLast leave this reference as it is and return a new one. Reads
 * and listeners use the whole selection, whereas writes use only its path.
 */
namespace Pellora.LocalServices;

/// <summary>The game's handle on a selection of a <see cref="RealtimeDatabase"/>.</summary>
internal sealed class DatabaseReference(RealtimeDatabase database, Selection selection) : IDatabaseReference
{
    public event Action<DatabaseEvent> ValueChanged
    {
        add => database.Listen(selection, ListenerKind.Value, value);
        // Found by equal selection, kind and handler, so another reference with an equal selection
        // can unsubscribe too.
        remove => database.StopListening(selection, ListenerKind.Value, value);
    }

    public event Action<DatabaseEvent> ChildAdded
    {
        add => database.Listen(selection, ListenerKind.ChildAdded, value);
        remove => database.StopListening(selection, ListenerKind.ChildAdded, value);
    }

    public event Action<DatabaseEvent> ChildChanged
    {
        add => database.Listen(selection, ListenerKind.ChildChanged, value);
        remove => database.StopListening(selection, ListenerKind.ChildChanged, value);
    }

    public string Path => selection.Path;

    /// <summary>
    /// Dropping empty parts lets the root's "" and "users/7" give "users/7" without a leading
    /// slash. Any order or limit is dropped as well.
    /// </summary>
    public IDatabaseReference Child(string path) =>
        new DatabaseReference(
            database, new Selection(string.Join('/', $"{Path}/{path}".Split('/', StringSplitOptions.RemoveEmptyEntries))));

    public IDatabaseQuery OrderByChild(string key) => new DatabaseReference(database, selection with { OrderBy = key });

    public IDatabaseQuery LimitToLast(int count) => new DatabaseReference(database, selection with { Last = count });

    public Task<DataSnapshot> GetValueAsync() => database.Read(selection);

    public Task SetValueAsync(object? value)
    {
        // Copied during the call, since the write may wait for a connection while the caller
        // changes its object.
        var copy = DataSnapshot.DeepCopy(value);
        return database.Write(Path, _ => copy);
    }

    public Task RemoveValueAsync() => SetValueAsync(null);

    /// <summary>
    /// The update runs inside the store's transaction, perhaps frames later, and may run again if
    /// the store was unavailable.
    /// </summary>
    public Task RunTransactionAsync(Func<object?, object?> update) => database.Write(Path, tree => update(tree.Read(Path)));
}
