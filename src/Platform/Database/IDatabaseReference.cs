namespace Pellora.Platform;

/// <summary>A place in the realtime database. Writes take effect in call order; a refused one fails with a database exception.</summary>
public interface IDatabaseReference : IDatabaseQuery
{
    /// <summary>The slash-separated path from the root, which is "".</summary>
    string Path { get; }

    IDatabaseReference Child(string path);

    /// <summary>Replaces the node. Null deletes it, missing parents are made, and nodes left empty vanish.</summary>
    Task SetValueAsync(object? value);

    Task RemoveValueAsync();

    /// <summary>Atomically replaces the node by what <paramref name="update"/> makes of it. The function may run more than once.</summary>
    Task RunTransactionAsync(Func<object?, object?> update);
}
