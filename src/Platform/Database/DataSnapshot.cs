using System.Globalization;

namespace Pellora.Platform;

/// <summary>
/// The value of a node at one moment. Maps are <c>Dictionary&lt;string, object?&gt;</c> and lists are <c>List&lt;object?&gt;</c>.
/// </summary>
public sealed record DataSnapshot(string Key, object? Value)
{
    public bool Exists => Value is not null;

    /// <summary>The children in the order of the query that made the snapshot, or else by key.</summary>
    public IEnumerable<DataSnapshot> Children => Value switch
    {
        IDictionary<string, object?> map => map.Select(entry => new DataSnapshot(entry.Key, entry.Value)),
        IList<object?> list => list.Select((item, index) => new DataSnapshot(index.ToString(CultureInfo.InvariantCulture), item)),
        _ => [],
    };

    public static object? DeepCopy(object? value) => value switch
    {
        Dictionary<string, object?> map => map.ToDictionary(entry => entry.Key, entry => DeepCopy(entry.Value)),
        List<object?> list => list.ConvertAll(DeepCopy),
        _ => value,
    };

    public DataSnapshot Child(string key) => Children.FirstOrDefault(child => child.Key == key) ?? new DataSnapshot(key, null);
}
