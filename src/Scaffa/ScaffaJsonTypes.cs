using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Scaffa.Ads;

namespace Scaffa;

/// <summary>The plug-ins' own types that travel as the SDK's JSON, described ahead of time.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, IncludeFields = true)]
[JsonSerializable(typeof(AdsConfig))]
internal sealed partial class ScaffaJsonTypes : JsonSerializerContext
{
    private static readonly JsonSerializerOptions SdkOptions = Json.With(new ScaffaJsonTypes());

    /// <summary>How the SDK's JSON reads and writes this type of the plug-ins.</summary>
    public static JsonTypeInfo<T> Of<T>() => Json.TypeOf<T>(SdkOptions);
}
