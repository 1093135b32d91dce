using System.Globalization;

namespace Zarvo.Kelvo.Settings;

/// <summary>Values that the operators can change remotely, over defaults that ship with the game.</summary>
public sealed class RemoteConfig
{
    private static IRemoteConfigService Service => App.Get<IRemoteConfigService>();

    public static Task<string> OutputInstallationToken() => App.Get<IInstallationService>().GetTokenAsync(forceRefresh: false);

    /// <summary>Never fails: without the service, the values from before stay in force.</summary>
    public async Task Fetch()
    {
        try
        {
            await Service.SetDefaultsAsync(RemoteConfigData.CreateDefaults());
            await Service.FetchAsync();
            await Service.ActivateAsync();
        }
        catch (Exception exception)
        {
            TLog.Error(exception.ToString());
        }
    }

    public bool GetBool(string key) => GetOptionalBool(key) ?? false;

    public bool? GetOptionalBool(string key) =>
        Service.GetValue(key) is { } value ? value.Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on" : null;

    public string GetStringOrEmpty(string key) => Service.GetValue(key) ?? "";

    public long? GetLong(string key) => long.TryParse(GetStringOrEmpty(key), CultureInfo.InvariantCulture, out var number) ? number : null;
}
