using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Pellora.LocalServices;

namespace Pellora.Testing;

/// <summary>
/// The servers' JSON settings for what tests write and read themselves, such as settings and request bodies given as anonymous
/// objects. Only tests fall back on reflection: what the services handle must be described ahead of time.
/// </summary>
public static class TestJson
{
    public static readonly JsonSerializerOptions Options = new(ServerJson.Options)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ServerJson.Options.TypeInfoResolver, new DefaultJsonTypeInfoResolver()),
    };

    public static string Serialize(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>An object of the test's own as plain JSON, which the servers take in place of a type that they describe.</summary>
    public static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Options);

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The value is null.");
}
