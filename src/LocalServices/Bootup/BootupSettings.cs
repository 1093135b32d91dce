using System.Text.Json;

namespace Pellora.LocalServices.Bootup;

/// <summary>Changes to the boot-up record.</summary>
public sealed record BootupSettings : ICheckedSettings
{
    /// <summary>Laid over the seeded record: objects merge, null removes a key, anything else replaces it.</summary>
    public JsonObject Overrides { get; set; } = [];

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
            else if (WholeRange(seeded) is { } most && !IsWhole(value, most))
            {
                yield return new SettingsProblem($"{path}.{key}", $"It must be a whole number no further from 0 than {most:N0}, as in the boot-up record.");
            }
        }
    }

    // The game reads a whole number of the record into a whole number of its own, of 32 bits where the record's value fits them.
    private static long? WholeRange(JsonNode seeded) => seeded.GetValueKind() != JsonValueKind.Number
        ? null
        : seeded.AsValue().TryGetValue<int>(out _) ? int.MaxValue
        : seeded.AsValue().TryGetValue<long>(out _) ? long.MaxValue
        : null;

    // Also when it is written with an exponent, such as 9e18.
    private static bool IsWhole(JsonNode value, long most) => value.GetValueKind() != JsonValueKind.Number
        || (value.AsValue().TryGetValue<decimal>(out var number) && number == decimal.Truncate(number) && Math.Abs(number) <= most);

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
