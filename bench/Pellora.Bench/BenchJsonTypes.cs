using System.Text.Json.Serialization;

namespace Pellora.Bench;

/// <summary>What the benchmark's processes tell each other as JSON, described ahead of time.</summary>
[JsonSerializable(typeof(KillDrillPlayer.Progress))]
internal sealed partial class BenchJsonTypes : JsonSerializerContext;
