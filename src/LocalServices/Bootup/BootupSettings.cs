using Pellora.LocalServices.Purchases;

namespace Pellora.LocalServices.Bootup;

/// <summary>Changes to the boot-up record.</summary>
[SettingsSection("bootup")]
public sealed record BootupSettings
{
    /// <summary>Laid over the seeded record: objects merge, null removes a key, anything else replaces it.</summary>
    public JsonObject Overrides { get; init; } = [];
}
