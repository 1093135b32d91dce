namespace Zarvo.Kelvo.Core;

/// <summary>A view over a document-store record, which can also hold timestamps.</summary>
public sealed class DocStoreDataObject(Dictionary<string, object?>? map) : DataObject(map)
{
    public Timestamp? OptionalTimestamp(string key) => RawDictionary.TryGetValue(key, out var value)
        ? value as Timestamp? ?? throw new FormatException("Could not convert value to Timestamp: " + key)
        : null;

    public Timestamp TimestampOrReport(string key, Timestamp fallback) =>
        Reporting(() => OptionalTimestamp(key), "Timestamp", key, fallback) ?? fallback;
}
