/*
 * Keeps fetched values apart from active ones: FetchAsync alone changes nothing that GetValue
 * returns until ActivateAsync has run.
 */
namespace Pellora.LocalServices.Devices;

/// <summary>Serves the remote values of the settings file.</summary>
public sealed class LocalRemoteConfig(LocalCloud cloud) : LocalService(cloud), IRemoteConfigService
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public async Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        await App.Clock.NextFrame();
        _defaults = defaults;
    }

    public async Task FetchAsync()
    {
        await App.Clock.NextFrame();
        // Offline, the exception comes before the assignment, so the values of an earlier fetch
        // survive and can still be activated.
        _fetched = Cloud.IsOffline
            ? throw new CloudException(AuthError.NetworkRequestFailed, "The remote configuration cannot be reached.")
            : Settings<RemoteConfigSettings>().Values;
    }

    public async Task ActivateAsync()
    {
        await App.Clock.NextFrame();
        _active = _fetched;
    }

    /// <summary>
    /// An active value wins over a default, and a key that neither has gives null.
    /// </summary>
    public string? GetValue(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);
}
