using System.Text.Json.Serialization;

namespace Rodovazud.Model;

/// <summary>The records of <see cref="SolitaireGameStateSaveHandler.FileName"/> and of the kept results, described ahead of time.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SolitaireGameStateSaveHandler.Header))]
[JsonSerializable(typeof(StandardRoundState))]
[JsonSerializable(typeof(LeagueRoundState))]
[JsonSerializable(typeof(DuelRoundState))]
internal sealed partial class SavedRoundJsonTypes : JsonSerializerContext;
