using System.ComponentModel.DataAnnotations;
using System.Text.Json;

namespace Pellora.LocalServices.Profiles;

/// <summary>What an operator would write into the profile of whoever is signed in.</summary>
[SettingsSection("player")]
public sealed record PlayerSettings : IValidatableObject
{
    public Dictionary<string, JsonElement> Abilities { get; init; } = [];
    public string? BanStatus { get; init; }

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext context) => Abilities
        .Where(ability => ability.Key == "supportedWallets"
            ? ability.Value.ValueKind != JsonValueKind.Object
            : ability.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
        .Select(ability => new ValidationResult("An ability is true or false.", ["abilities." + ability.Key]));
}
