/*
 * Turns flat leaves into nested values and compares such values by content. Assemble first builds
 * dictionaries only, then Arrange works through them from the bottom up, sorting keys and making
 * lists where the keys allow it. DataTree reads through Assemble, and Listener uses AreEqual to
 * leave out events that would bring no change.
 */
using System.Globalization;

namespace Pellora.LocalServices;

/// <summary>Builds and compares the trees of maps, lists and simple values that snapshots hold.</summary>
internal static class PlainValue
{
    /// <summary>Makes a tree from its leaves, each named by its slash-separated path.</summary>
    public static object Assemble(IEnumerable<(string Path, object Value)> leaves)
    {
        var root = new Dictionary<string, object?>();
        foreach (var (path, value) in leaves)
        {
            var keys = path.Split('/');
            var node = root;
            foreach (var key in keys.AsSpan(..^1))
            {
                if (node.GetValueOrDefault(key) is not Dictionary<string, object?> child)
                    node[key] = child = [];
                node = child;
            }
            node[keys[^1]] = value;
        }
        return Arrange(root);
    }

    /// <summary>
    /// Simple values must agree in type too: a long 1 and a double 1.0 differ.
    /// </summary>
    public static bool AreEqual(object? first, object? second) => (first, second) switch
    {
        (Dictionary<string, object?> a, Dictionary<string, object?> b) =>
            a.Count == b.Count && a.All(entry => AreEqual(entry.Value, b.GetValueOrDefault(entry.Key))),
        (List<object?> a, List<object?> b) => a.Count == b.Count && a.Zip(b).All(pair => AreEqual(pair.First, pair.Second)),
        _ => Equals(first, second),
    };

    // Whole-number keys come first and by value, the rest in ordinal order.
    private static object Arrange(Dictionary<string, object?> map)
    {
        var children = map
            .Select(entry => (entry.Key, Index: IndexOf(entry.Key), Value: ArrangeAny(entry.Value)))
            .OrderBy(child => child.Index)
            .ThenBy(child => child.Key, StringComparer.Ordinal)
            .ToList();
        // A list needs the keys 0 to n-1 without a gap: "0", "1", "2" become one, while "0", "2"
        // stay a map because 2 stands at position 1.
        return children.Index().All(child => child.Item.Index == child.Index)
            ? children.ConvertAll(child => child.Value)
            : children.ToDictionary(child => child.Key, child => child.Value);
    }

    private static object? ArrangeAny(object? value) => value is Dictionary<string, object?> map ? Arrange(map) : value;

    /// <summary>
    /// Only the plain spelling of an int counts as a number. "01", "-1" and "2147483648" get the
    /// highest rank, so they sort after the numbers and keep their map from becoming a list.
    /// </summary>
    private static long IndexOf(string key) =>
        key is not ['0', _, ..] && int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            ? index
            : long.MaxValue;
}
