using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellora;

/// <summary>What the executable itself reads as the SDK's JSON, described ahead of time.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, IncludeFields = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PelloraJsonTypes : JsonSerializerContext;
