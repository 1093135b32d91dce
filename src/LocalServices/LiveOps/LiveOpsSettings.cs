namespace Pellora.LocalServices.LiveOps;

/// <summary>Which live-ops documents are published, and how soon.</summary>
public sealed record LiveOpsSettings : ICheckedSettings
{
    /// <summary>Whether the popups and offers that ship with the game are published.</summary>
    public bool Campaigns { get; set; } = true;

    /// <summary>Further documents by id. Under an id that is taken, the fields are laid over that document's.</summary>
    public Dictionary<string, JsonObject> Documents { get; set; } = [];

    public int StartDelayMs { get; init; }

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() => SettingsProblem.Range(nameof(StartDelayMs), StartDelayMs, 0, 600_000);
}
