/*
 * Describes what a reference or listener looks at, and reads it from the tree. Being a record, it
 * compares by value, which is how a listener is found again for removal.
 */
namespace Pellora.LocalServices;

/// <summary>A node, or its children ordered by a numeric field and cut down to the last few.</summary>
internal sealed record Selection(string Path, string? OrderBy = null, int? Last = null)
{
    public string Key => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// The added slashes keep "users/1" from overlapping "users/10".
    /// </summary>
    public bool Overlaps(string path) =>
        (path + '/').StartsWith(Path + '/', StringComparison.Ordinal) || Path.StartsWith(path + '/', StringComparison.Ordinal);

    public DataSnapshot Read(DataTree tree)
    {
        // The index holds only numeric fields. Fewer keys than asked for may mean children without
        // one, so the whole node is then read and ranked.
        if (OrderBy is { } field && Last is { } count && tree.LastChildren(Path, field, count) is var keys && keys.Count == count)
            return Holding(keys.Select(key => new DataSnapshot(key, tree.Read($"{Path}/{key}"))));

        var whole = new DataSnapshot(Key, tree.Read(Path));
        return OrderBy is null && Last is null ? whole : Holding(whole.Children.OrderBy(Rank).TakeLast(Last ?? int.MaxValue));
    }

    /// <summary>
    /// Children without a numeric field rank lowest, and ties keep their order because OrderBy is
    /// stable.
    /// </summary>
    private double Rank(DataSnapshot child) => (OrderBy is null ? null : child.Child(OrderBy).Value) switch
    {
        long whole => whole,
        double number => number,
        _ => double.NegativeInfinity,
    };

    private DataSnapshot Holding(IEnumerable<DataSnapshot> children) =>
        new(Key, children.ToDictionary(child => child.Key, child => child.Value) is { Count: > 0 } map ? map : null);
}
