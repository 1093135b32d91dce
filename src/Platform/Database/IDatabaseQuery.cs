namespace Pellora.Platform;

/// <summary>
/// A node, or an ordered selection of its children. Events arrive on a later frame, each with its own copy of the data.
/// </summary>
public interface IDatabaseQuery
{
    /// <summary>Raised once with the current value, even of a missing node, and then on every change.</summary>
    event Action<DatabaseEvent> ValueChanged;

    /// <summary>Raised for every existing child, in order, and then for each new one.</summary>
    event Action<DatabaseEvent> ChildAdded;

    event Action<DatabaseEvent> ChildChanged;

    IDatabaseQuery OrderByChild(string key);

    IDatabaseQuery LimitToLast(int count);

    Task<DataSnapshot> GetValueAsync();
}
