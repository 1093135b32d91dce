using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Pellora.LocalServices.Duels;
using Pellora.LocalServices.Prizes;
using Pellora.LocalServices.Surveys;

namespace Pellora.LocalServices;

/// <summary>
/// The servers' JSON: camel case, enumerations by name, and no member written for a null. Every type that passes through it is
/// described in <see cref="ServerJsonTypes"/>; one that is not fails at once rather than being read by reflection.
/// </summary>
public static class ServerJson
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.Strict,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = ServerJsonTypes.Default,
        Converters =
        {
            ByName<AdErrorCode>(),
            ByName<AuthError>(),
            ByName<FilterOperator>(),
            ByName<InitializationFailureReason>(),
            ByName<LiveOpsAdType>(),
            ByName<OpponentBehaviour>(),
            ByName<PaymentOutcome>(),
            ByName<PurchaseFailureReason>(),
            ByName<StoreProductType>(),
            ByName<SurveyTaskFault>(),
            new TimestampJson(),
        },
    };

    /// <summary>For outside input: a parameter without a default must be given, and only what is declared nullable may be null.</summary>
    public static readonly JsonSerializerOptions Strict = new(Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Writes the value as the type that it is, not the type that the caller holds it as.</summary>
    public static string Serialize(object? value) =>
        value is null ? "null" : JsonSerializer.Serialize(value, Options.GetTypeInfo(value.GetType()));

    public static JsonNode? ToNode(object? value) =>
        value is null ? null : JsonSerializer.SerializeToNode(value, Options.GetTypeInfo(value.GetType()));

    /// <summary>The value as JSON, or an undefined element for a null.</summary>
    public static JsonElement ToElement(object? value) =>
        value is null ? default : JsonSerializer.SerializeToElement(value, Options.GetTypeInfo(value.GetType()));

    public static T Parse<T>(string json, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize(json, TypeInfo<T>(options ?? Options)) ?? throw new JsonException("The value is null.");

    public static T? Parse<T>(JsonNode? json, JsonSerializerOptions? options = null) => json.Deserialize(TypeInfo<T>(options ?? Options));

    public static JsonTypeInfo<T> TypeInfo<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>Lays a patch over an object: objects merge, null removes a key, anything else replaces it.</summary>
    public static void Merge(JsonObject target, JsonObject patch)
    {
        foreach (var (key, value) in patch)
        {
            if (value is null)
                target.Remove(key);
            else if (value is JsonObject childPatch && target[key] is JsonObject child)
                Merge(child, childPatch);
            else
                target[key] = value.DeepClone();
        }
    }

    private static JsonStringEnumConverter<T> ByName<T>() where T : struct, Enum => new(JsonNamingPolicy.CamelCase);
}
