using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zarvo.Kelvo.Core;

/// <summary>JSON as our backends speak it: camel-case names, read in any letter case.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters = { new PlainValueConverter() },
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string Serialize<T>(T value, JsonTypeInfo<T> type) => JsonSerializer.Serialize(value, type);

    /// <summary>These options, knowing the types that <paramref name="types"/> describes as well as their own.</summary>
    public static JsonSerializerOptions With(IJsonTypeInfoResolver types) =>
        new(Options) { TypeInfoResolver = Options.TypeInfoResolver is { } own ? JsonTypeInfoResolver.Combine(types, own) : types };

    /// <exception cref="JsonException">The text is not JSON, is not a <typeparamref name="T"/>, or is null.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected {typeof(T).Name}, but the JSON is null.");

    /// <exception cref="JsonException">The text is not JSON, is not a <typeparamref name="T"/>, or is null.</exception>
    public static T Parse<T>(string text, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(text, type) ?? throw new JsonException($"Expected {typeof(T).Name}, but the JSON is null.");

    /// <summary>Reads an untyped member as the plain values that database snapshots hold, so the same views can read both.</summary>
    private sealed class PlainValueConverter : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.StartObject => JsonSerializer.Deserialize<Dictionary<string, object?>>(ref reader, options),
                JsonTokenType.StartArray => JsonSerializer.Deserialize<List<object?>>(ref reader, options),
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.Number => reader.TryGetInt64(out var whole) ? whole : (object)reader.GetDouble(),
                _ => reader.GetBoolean(),
            };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            if (value.GetType() == typeof(object))
                writer.WriteRawValue("{}");
            else
                JsonSerializer.Serialize(writer, value, value.GetType(), options);
        }
    }
}
