/*
 * Converts timestamps to and from their stored form, such as {"$unixMs":1500}. DocumentSearch
 * shares TryRead to recognise them among ordinary objects.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellora.LocalServices;

/// <summary>Stores a timestamp as an object with one reserved key, which tells it from a plain number.</summary>
internal sealed class TimestampJson : JsonConverter<Timestamp>
{
    /// <summary>
    /// Stored documents hold this key; if it changed, their timestamps would be taken for plain
    /// maps.
    /// </summary>
    private const string Key = "$unixMs";

    /// <summary>
    /// Null means an object without the key; the element must be an object, as TryGetProperty
    /// throws for other kinds.
    /// </summary>
    public static Timestamp? TryRead(JsonElement json) =>
        json.TryGetProperty(Key, out var time) ? Timestamp.FromUnixMilliseconds(time.GetInt64()) : null;

    public override Timestamp Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        TryRead(JsonElement.ParseValue(ref reader)) ?? throw new JsonException("The value is not a timestamp.");

    public override void Write(Utf8JsonWriter writer, Timestamp value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber(Key, value.UnixMilliseconds);
        writer.WriteEndObject();
    }
}
