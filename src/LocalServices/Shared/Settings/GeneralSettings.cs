namespace Pellora.LocalServices;

/// <summary>The top-level keys of the settings file: the state of the network, and the date.</summary>
public sealed record GeneralSettings : ICheckedSettings
{
    public bool Offline { get; init; }

    public int LatencyMs { get; init; }

    /// <summary>Faults for the requests whose path contains the key.</summary>
    public Dictionary<string, PathFault> Paths { get; set; } = [];

    public double ClockOffsetMinutes { get; init; }

    public PathFault FaultFor(string path)
    {
        var own = Paths.FirstOrDefault(entry => path.Contains(entry.Key, StringComparison.Ordinal)).Value ?? new PathFault();
        return own with { Offline = own.Offline || Offline, LatencyMs = Math.Max(own.LatencyMs, LatencyMs) };
    }

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() =>
    [
        .. SettingsProblem.Range(nameof(LatencyMs), LatencyMs, 0, 600_000),
        .. SettingsProblem.Range(nameof(ClockOffsetMinutes), ClockOffsetMinutes, -5_000_000, 50_000_000),
        .. Paths
            .Where(entry => entry.Value is null or { Status: < 200 or > 599 })
            .Select(entry => new SettingsProblem($"paths.{entry.Key}.status", "A status must lie between 200 and 599.")),
    ];
}

/// <summary>What goes wrong with a request: it is slow, cannot connect, is refused with a status, or its reply is garbled.</summary>
public sealed record PathFault(int LatencyMs = 0, bool Offline = false, int? Status = null, string? Body = null);
