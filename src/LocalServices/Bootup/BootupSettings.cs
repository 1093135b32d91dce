using System.Text.Json;

namespace Pellora.LocalServices.Bootup;

/// <summary>Changes to the boot-up record.</summary>
public sealed record BootupSettings : ICheckedSettings
{
    /// <summary>Laid over the seeded record: objects merge, null removes a key, anything else replaces it.</summary>
    public JsonObject Overrides { get; init; } = [];

    // The game reads the record only at its next launch, where a value of the wrong kind would stop it.
    IEnumerable<SettingsProblem> ICheckedSettings.Problems() =>
        Overrides.Count > 0 && SeededRecord() is { } record ? Mismatches(Overrides, record, "overrides") : [];

    // A damaged record is told when the boot-up check asks for it, not as a fault of the settings.
    private static JsonObject? SeededRecord()
    {
        try
        {
            return Seed.Load<JsonObject>("bootup");
        }
        catch (DamagedContentException)
        {
            return null;
        }
    }

    private static IEnumerable<SettingsProblem> Mismatches(JsonObject patch, JsonObject record, string path)
    {
        foreach (var (key, value) in patch)
        {
            if (value is null || record[key] is not { } seeded)
                continue;
            if (value is JsonObject child && seeded is JsonObject seededChild)
            {
                foreach (var mismatch in Mismatches(child, seededChild, $"{path}.{key}"))
                    yield return mismatch;
            }
            else if (!Fits(value.GetValueKind(), seeded.GetValueKind()))
            {
                yield return new SettingsProblem($"{path}.{key}", $"It must be {Describe(seeded.GetValueKind())}, as in the boot-up record.");
            }
        }
    }

    // Switches are read as the game reads them, where a number counts as true or false.
    private static bool Fits(JsonValueKind kind, JsonValueKind seeded) => Kind(kind) == Kind(seeded)
        || (Kind(seeded) == JsonValueKind.True && kind == JsonValueKind.Number);

    private static JsonValueKind Kind(JsonValueKind kind) => kind == JsonValueKind.False ? JsonValueKind.True : kind;

    private static string Describe(JsonValueKind kind) => Kind(kind) switch
    {
        JsonValueKind.True => "true or false",
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a text in quotes",
        JsonValueKind.Array => "a list in square brackets",
        _ => "an object in braces",
    };
}
