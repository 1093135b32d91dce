/*
 * Filters, sorts and cuts a collection in memory. Open first turns each stored JSON object into
 * plain maps, lists and values, and Field then looks up the dotted paths that filters and sorting
 * name. Since values are compared by their runtime type, what ToValue makes of a number or
 * timestamp decides which documents match.
 */
using System.Text.Json;

namespace Pellora.LocalServices;

/// <summary>Answers a query from a collection's stored documents.</summary>
internal static class DocumentSearch
{
    public static List<Document> Run(DocumentQuery query, IEnumerable<StoredDocument<JsonObject>> stored)
    {
        var found = stored.Select(Open).Where(document => query.Filters.All(filter => Matches(filter, Field(document, filter.Field))));
        if (query.DescendingBy is { } field)
        {
            // Documents without the sort field drop out. StartAfter is exclusive: with keys 9, 7,
            // 5 and a start after 7, only 5 remains, and others whose key equals 7 are passed over
            // too.
            found = found
                .Where(document => Field(document, field) is { } key && (query.StartAfter is null || Compare(key, query.StartAfter) < 0))
                .OrderByDescending(document => Field(document, field));
        }

        return [.. found.Take(query.Limit ?? int.MaxValue)];
    }

    public static Document Open(StoredDocument<JsonObject> stored) =>
        new(stored.Id, ToMap(JsonSerializer.SerializeToElement(stored.Fields, ServerJsonTypes.Default.JsonObject)));

    private static bool Matches(DocumentFilter filter, object? value) => filter.Operator switch
    {
        FilterOperator.In => filter.Values.Contains(value),
        FilterOperator.Less => Compare(value, filter.Values[0]) < 0,
        _ => Compare(value, filter.Values[0]) >= 0,
    };

    // Values of different kinds have no order, so no range holds for them.
    private static int? Compare(object? value, object bound) =>
        value?.GetType() == bound.GetType() ? Comparer<object>.Default.Compare(value, bound) : null;

    /// <summary>
    /// For "a.b" this looks up a, then b within it. A missing key, or a step into something that is
    /// not a map, gives null.
    /// </summary>
    private static object? Field(Document document, string path) =>
        path.Split('.').Aggregate((object?)document.Fields, (node, key) => (node as Dictionary<string, object?>)?.GetValueOrDefault(key));

    private static Dictionary<string, object?> ToMap(JsonElement json) =>
        json.EnumerateObject().ToDictionary(member => member.Name, member => ToValue(member.Value));

    /// <summary>
    /// A timestamp is an object too, so it must be tried before the plain map. 3 becomes a long and
    /// 3.5 a double; without the cast to object both would be doubles, and no long bound would
    /// match.
    /// </summary>
    private static object? ToValue(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => (object?)TimestampJson.TryRead(json) ?? ToMap(json),
        JsonValueKind.Array => json.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Null => null,
        _ => json.GetBoolean(),
    };
}
