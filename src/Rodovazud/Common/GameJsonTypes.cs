using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Rodovazud.UI;

namespace Common.Model;

/// <summary>The game's own types that travel as the SDK's JSON, described ahead of time.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, IncludeFields = true)]
[JsonSerializable(typeof(SkinSettings))]
[JsonSerializable(typeof(SkinElementsJsonObject))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(DiscloseRequest.DiscloseData))]
[JsonSerializable(typeof(DiscloseRequest.DiscloseResponse))]
[JsonSerializable(typeof(ScoreSubmitter.ScoreData))]
internal sealed partial class GameJsonTypes : JsonSerializerContext
{
    private static readonly JsonSerializerOptions SdkOptions = Json.With(new GameJsonTypes());

    /// <summary>How the SDK's JSON reads and writes this type of the game.</summary>
    public static JsonTypeInfo<T> Of<T>() => Json.TypeOf<T>(SdkOptions);
}
