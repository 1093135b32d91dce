namespace Pellora.Platform;

/// <summary>Values that the operators can change without a new build.</summary>
public interface IRemoteConfigService
{
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    Task FetchAsync();

    /// <summary>Puts the fetched values in force.</summary>
    Task ActivateAsync();

    /// <summary>The active remote value, else the default, else null.</summary>
    string? GetValue(string key);
}
