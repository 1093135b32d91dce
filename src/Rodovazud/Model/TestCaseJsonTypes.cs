using System.Text.Json.Serialization;

namespace Rodovazud.Model;

/// <summary>An exported round, described ahead of time.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(TestCase))]
internal sealed partial class TestCaseJsonTypes : JsonSerializerContext;
