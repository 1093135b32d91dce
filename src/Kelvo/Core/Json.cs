using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zarvo.Kelvo.Core;

/// <summary>JSON as our backends speak it: camel-case names, read in any letter case.</summary>
/// <remarks>Every type is described ahead of time, here in <see cref="KelvoJsonTypes"/> or by the caller through
/// <see cref="With"/> or a <see cref="JsonTypeInfo{T}"/>; any other throws <see cref="NotSupportedException"/>, in the tests
/// just as in the published build.</remarks>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        TypeInfoResolver = KelvoJsonTypes.Default,
        Converters = { new PlainValueConverter() },
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, TypeOf<T>(Options));

    public static string Serialize<T>(T value, JsonTypeInfo<T> type) => JsonSerializer.Serialize(value, type);

    /// <summary>These options, knowing the types that <paramref name="types"/> describes as well as their own.</summary>
    public static JsonSerializerOptions With(IJsonTypeInfoResolver types) =>
        new(Options) { TypeInfoResolver = Options.TypeInfoResolver is { } own ? JsonTypeInfoResolver.Combine(types, own) : types };

    /// <summary>How <paramref name="options"/> read and write a <typeparamref name="T"/>.</summary>
    /// <exception cref="NotSupportedException">No resolver of the options describes the type.</exception>
    public static JsonTypeInfo<T> TypeOf<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <exception cref="JsonException">The text is not JSON, is not a <typeparamref name="T"/>, or is null.</exception>
    public static T Parse<T>(string text) => Parse(text, TypeOf<T>(Options));

    /// <exception cref="JsonException">The text is not JSON, is not a <typeparamref name="T"/>, or is null.</exception>
    public static T Parse<T>(string text, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(text, type) ?? throw new JsonException($"Expected {typeof(T).Name}, but the JSON is null.");

    /// <summary>Writes a value as what it is at run time, such as a request's body.</summary>
    internal static string SerializeAsRuntimeType(object value) => JsonSerializer.Serialize(value, Options.GetTypeInfo(value.GetType()));

    /// <summary>Reads an untyped member as the plain values that database snapshots hold, so the same views can read both.</summary>
    private sealed class PlainValueConverter : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.StartObject => JsonSerializer.Deserialize(ref reader, TypeOf<Dictionary<string, object?>>(options)),
                JsonTokenType.StartArray => JsonSerializer.Deserialize(ref reader, TypeOf<List<object?>>(options)),
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.Number => reader.TryGetInt64(out var whole) ? whole : (object)reader.GetDouble(),
                _ => reader.GetBoolean(),
            };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            if (value.GetType() == typeof(object))
                writer.WriteRawValue("{}");
            else
                JsonSerializer.Serialize(writer, value, options.GetTypeInfo(value.GetType()));
        }
    }
}
