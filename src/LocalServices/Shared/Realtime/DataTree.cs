using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Pellora.LocalServices;

/// <summary>
/// A realtime database as the servers see it, stored one row per leaf so that a read costs only what it returns.
/// Nulls and empty maps or lists are not stored, and a node whose keys count up from "0" reads as a list.
/// </summary>
public sealed class DataTree(Store store, int instance)
{
    // '0' is the character after '/', so these bounds hold exactly the paths below ?2.
    private const string Below = "instance = ?1 AND path >= ?2 || '/' AND path < ?2 || '0'";
    private const string At = "instance = ?1 AND path = ?2";

    /// <summary>Raised with the path of each write, once it is committed.</summary>
    internal event Action<string>? Changed;

    /// <summary>Whether a text can name one child. Check outside text with this before building a path from it.</summary>
    public static bool IsKey(string? text) =>
        text is { Length: > 0 and <= 256 } && !text.Any(letter => letter == '/' || char.IsControl(letter));

    public JsonNode? Get(string path) => ServerJson.ToNode(Read(path));

    /// <summary>The node as a <typeparamref name="T"/>, or that type's default when it is missing.</summary>
    public T? Get<T>(string path) => Read(path) switch
    {
        null => default,
        T value => value,
        var value => ServerJson.Parse<T>(ServerJson.Serialize(value)),
    };

    public bool Exists(string path) =>
        store.Query($"SELECT 1 FROM leaves WHERE {At} UNION ALL SELECT 1 FROM leaves WHERE {Below} LIMIT 1", _ => 1, instance, path)
            .Count > 0;

    /// <summary>Replaces the node with any value that can be written as JSON.</summary>
    public void Set(string path, object? value) => store.Transact(() =>
    {
        if (!path.Split('/').All(IsKey))
            throw new ArgumentException($"\"{path}\" is not a database path.");
        store.Execute($"DELETE FROM leaves WHERE {At}", instance, path);
        store.Execute($"DELETE FROM leaves WHERE {Below}", instance, path);
        if (Insert(path, ServerJson.ToElement(value)) > 0)
        {
            for (var end = path.IndexOf('/'); end > 0; end = path.IndexOf('/', end + 1))
                store.Execute($"DELETE FROM leaves WHERE {At}", instance, path[..end]);
        }
        store.AfterCommit(() => Changed?.Invoke(path));
    });

    /// <summary>Replaces the children that <paramref name="children"/> names and keeps the others.</summary>
    public void Update(string path, object children) => store.Transact(() =>
    {
        foreach (var child in ServerJson.ToElement(children).EnumerateObject())
            Set(ChildPath(path, child.Name), child.Value);
    });

    public void Remove(string path) => Set(path, null);

    /// <summary>Adds to a whole number, which starts at 0, and gives the sum.</summary>
    public long Increment(string path, long amount = 1) => store.Transact(() =>
    {
        var sum = Get<long>(path) + amount;
        Set(path, sum);
        return sum;
    });

    /// <summary>The node as a fresh tree of plain values.</summary>
    internal object? Read(string path)
    {
        var leaves = store.Query(
            $"SELECT path, value FROM leaves WHERE {At} UNION ALL SELECT path, value FROM leaves WHERE {Below}",
            row => (Path: row.GetString(0), Value: ValueOf(row)), instance, path);
        return leaves switch
        {
            [] => null,
            [var only] when only.Path == path => only.Value,
            _ => PlainValue.Assemble(leaves.Select(leaf => (leaf.Path[(path.Length + 1)..], leaf.Value))),
        };
    }

    /// <summary>The keys of the children with the highest numbers under <paramref name="field"/>, lowest first.</summary>
    internal List<string> LastChildren(string path, string field, int count)
    {
        var keys = store.Query(
            "SELECT path FROM leaves INDEXED BY leaves_by_field WHERE instance = ?1 AND field = ?2 ORDER BY value DESC, path DESC LIMIT ?3",
            row => row.GetString(0)[(path.Length + 1)..^(field.Length + 1)], instance, $"{path}/*/{field}", count);
        keys.Reverse();
        return keys;
    }

    private static string ChildPath(string path, string key) =>
        IsKey(key) ? $"{path}/{key}" : throw new ArgumentException($"\"{key}\" is not a database key.");

    private static object ValueOf(SqliteDataReader row) => row.GetValue(1) switch
    {
        byte[] flag => flag is [1],
        var value => value,
    };

    // Numbers are indexed as "list/*/field", which is what ordering the list's children by that field looks up.
    private static string? FieldOf(string path) =>
        path.Split('/') is [.. { Length: > 0 } list, _, var field] ? $"{string.Join('/', list)}/*/{field}" : null;

    private int Insert(string path, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().Sum(child => Insert(ChildPath(path, child.Name), child.Value)),
        JsonValueKind.Array => value.EnumerateArray().Index().Sum(child => Insert($"{path}/{child.Index}", child.Item)),
        JsonValueKind.Number => InsertLeaf(path, value.TryGetInt64(out var whole) ? whole : (object)value.GetDouble(), FieldOf(path)),
        JsonValueKind.String => InsertLeaf(path, value.ToString()),
        JsonValueKind.True or JsonValueKind.False => InsertLeaf(path, new[] { Convert.ToByte(value.GetBoolean()) }),
        _ => 0,
    };

    private int InsertLeaf(string path, object value, string? field = null) =>
        store.Execute("INSERT INTO leaves VALUES (?1, ?2, ?3, ?4)", instance, path, field, value);
}
