using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Zarvo.Kelvo.Core;

/// <summary>Reads and changes a snapshot's map in memory. The map is shared, never copied, and nothing is sent anywhere.</summary>
public class DataObject : IDataObject
{
    private const string NotAMap = "Could not convert object to rawDictionary";

    public DataObject() => RawDictionary = [];

    public DataObject(Dictionary<string, object?>? map) => RawDictionary = map ?? [];

    /// <summary>Takes a map, a JSON object, a list (keyed by position) or nothing.</summary>
    public DataObject(object? value) => RawDictionary = value switch
    {
        null or JsonElement { ValueKind: JsonValueKind.Null } => [],
        Dictionary<string, object?> map => map,
        JsonElement { ValueKind: JsonValueKind.Object } json => JsonToDictionary(json),
        _ => ListToDictionary(AsList(value) ?? throw new FormatException(NotAMap)),
    };

    public Dictionary<string, object?> RawDictionary { get; }

    public IReadOnlyCollection<string> Keys => RawDictionary.Keys;

    public static List<DataObject> CreateFromList(object? value) => ToViews(value, "Could not convert value to list");

    public int? OptionalInt(string key) => Read(key, "int", Convert.ToInt32);

    public long? OptionalLong(string key) => Read(key, "long", Convert.ToInt64);

    public float? OptionalFloat(string key) => Read(key, "float", Convert.ToSingle);

    public double? OptionalDouble(string key) => Read(key, "double", Convert.ToDouble);

    public bool? OptionalBoolean(string key) => Read(key, "boolean", Convert.ToBoolean);

    public bool? OptionalBool(string key) => OptionalBoolean(key);

    public string? OptionalString(string key) => RawDictionary.GetValueOrDefault(key) switch
    {
        null => null,
        string text => text,
        _ => throw new FormatException("Could not convert value to string: " + key),
    };

    public DataObject? OptionalChild(string key) => RawDictionary.TryGetValue(key, out var value)
        ? AsView(value) ?? throw new FormatException("Could not convert value to rawDictionary: " + key)
        : null;

    public DataObject ChildOrEmpty(string key) => OptionalChild(key) ?? new DataObject();

    public DataObject ChildOrCreateEmpty(string key)
    {
        RawDictionary.TryAdd(key, new Dictionary<string, object?>());
        return new DataObject(RawDictionary[key] as Dictionary<string, object?> ?? throw new FormatException(NotAMap));
    }

    public IDataObject Child(string key) => ChildOrCreateEmpty(key);

    public List<DataObject>? OptionalList(string key) =>
        RawDictionary.TryGetValue(key, out var value) ? ToViews(value, "Could not convert value to list: " + key) : null;

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? StringOrReport(string key, string? fallback) =>
        Reporting(() => OptionalString(key), "string", key, fallback) ?? fallback;

    public long LongOrReport(string key, long fallback) => Reporting(() => OptionalLong(key), "long", key, fallback) ?? fallback;

    public int IntOrReport(string key, int fallback) => Reporting(() => OptionalInt(key), "int", key, fallback) ?? fallback;

    public void SetInt(string key, int value) => RawDictionary[key] = value;

    public void SetOptionalInt(string key, int? value) => RawDictionary[key] = value;

    public void SetLong(string key, long value) => RawDictionary[key] = value;

    public void SetFloat(string key, float value) => RawDictionary[key] = value;

    public void SetDouble(string key, double value) => RawDictionary[key] = value;

    public void SetBool(string key, bool value) => RawDictionary[key] = value;

    public void SetString(string key, string? value) => RawDictionary[key] = value;

    public bool Remove(string key) => RawDictionary.Remove(key);

    /// <summary>Runs a reader and reports, rather than throws, when it fails or finds nothing.</summary>
    protected static T? Reporting<T>(Func<T?> read, string kind, string key, object? fallback)
    {
        try
        {
            return read() ?? throw new KeyNotFoundException($"Could not get {kind} with key={key}, fallback={fallback}");
        }
        catch (Exception exception) when (exception is FormatException or KeyNotFoundException)
        {
            KelvoAnalytics.LogException(exception);
            return default;
        }
    }

    private T? Read<T>(string key, string kind, Func<object?, IFormatProvider, T> convert) where T : struct
    {
        if (!RawDictionary.TryGetValue(key, out var value))
            return null;

        try
        {
            return convert(value, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            throw new FormatException($"Could not convert value to {kind}: {key}", exception);
        }
    }

    private static List<DataObject> ToViews(object? value, string error) =>
    [
        .. (AsList(value) ?? throw new FormatException(error)).Select(element =>
            AsView(element) ?? throw new FormatException(error, new FormatException("Could not convert list element to dictionary"))),
    ];

    private static DataObject? AsView(object? value) =>
        value is Dictionary<string, object?> or JsonElement { ValueKind: JsonValueKind.Object } ? new DataObject(value) : null;

    private static IEnumerable<object?>? AsList(object? value) => value switch
    {
        IList list => list.Cast<object?>(),
        JsonElement { ValueKind: JsonValueKind.Array } json => json.EnumerateArray().Select(ToPlainValue),
        _ => null,
    };

    private static Dictionary<string, object?> ListToDictionary(IEnumerable<object?> list) =>
        list.Index().ToDictionary(entry => entry.Index.ToString(CultureInfo.InvariantCulture), entry => entry.Item);

    private static Dictionary<string, object?> JsonToDictionary(JsonElement json)
    {
        var map = new Dictionary<string, object?>();
        foreach (var member in json.EnumerateObject())
            map[member.Name] = ToPlainValue(member.Value);
        return map;
    }

    private static object? ToPlainValue(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        _ => json,
    };
}
