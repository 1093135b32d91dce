/*
 * Holds the abilities and ban status that ProfileServer copies into the signed-in player's
 * profile.
 */
using System.Text.Json;

namespace Pellora.LocalServices.Profiles;

/// <summary>What an operator would write into the profile of whoever is signed in.</summary>
public sealed record PlayerSettings : ICheckedSettings
{
    public Dictionary<string, JsonElement> Abilities { get; set; } = [];
    public string? BanStatus { get; init; }

    /// <summary>
    /// The key "supportedWallets" must hold a JSON object; other keys need a real boolean, so the
    /// string "true" is reported.
    /// </summary>
    IEnumerable<SettingsProblem> ICheckedSettings.Problems() => Abilities
        .Where(ability => ability.Key == "supportedWallets"
            ? ability.Value.ValueKind != JsonValueKind.Object
            : ability.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
        .Select(ability => new SettingsProblem("abilities." + ability.Key, "An ability is true or false."));
}
