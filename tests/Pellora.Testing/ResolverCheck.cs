using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pellora.Testing;

/// <summary>Compares options whose first resolver describes types ahead of time with the same options resolved by reflection.</summary>
public static class ResolverCheck
{
    /// <summary>The types that the options' own context describes.</summary>
    public static IReadOnlyList<Type> DescribedTypes(JsonSerializerOptions options) =>
        options.TypeInfoResolverChain.OfType<JsonSerializerContext>().Single().GetType().GetProperties()
            .Where(property => property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(property => property.PropertyType.GetGenericArguments()[0])
            .ToList();

    /// <summary>What each way makes of the text, read back out: the same JSON, or the same kind of failure.</summary>
    public static (string Described, string Reflected) BothWays(JsonSerializerOptions options, Type type, string json)
    {
        var reflected = new JsonSerializerOptions(options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        Assert.IsAssignableFrom<JsonSerializerContext>(options.GetTypeInfo(type).OriginatingResolver);
        return (RoundTrip(options), RoundTrip(reflected));

        string RoundTrip(JsonSerializerOptions way)
        {
            try
            {
                return JsonSerializer.Serialize(JsonSerializer.Deserialize(json, type, way), type, way);
            }
            catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
            {
                return "fails: " + exception.GetType().Name;
            }
        }
    }

    /// <summary>Each described type read from an empty object and an empty list: where a member's default is lost, the two differ.</summary>
    public static IEnumerable<string> DifferencesOnEmptyInput(JsonSerializerOptions options) =>
        from type in DescribedTypes(options)
        from json in new[] { "{}", "[]" }
        let both = BothWays(options, type, json)
        where both.Described != both.Reflected
        select $"{type}: {json} reads as {both.Described}, not {both.Reflected}";
}
