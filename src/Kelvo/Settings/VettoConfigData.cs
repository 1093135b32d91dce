namespace Zarvo.Kelvo.Settings;

/// <summary>Who is offered survey tasks, and how many seconds fetching one may take.</summary>
public sealed class VettoConfigData(DataObject data)
{
    public const int DefaultTaskTimeout = 10;
    public const int DefaultImageTimeout = 5;

    private readonly string[] _countries = data.CommaList("availableInCountries");
    private readonly string[] _languages = data.CommaList("availableInLanguages");

    public bool HasVetto { get; } = data.OptionalBool("hasVetto") ?? false;
    public int TaskFetchTimeout { get; } = data.OptionalInt("taskFetchTimeout") ?? DefaultTaskTimeout;
    public int ImageFetchTimeout { get; } = data.OptionalInt("imageFetchTimeout") ?? DefaultImageTimeout;

    /// <summary>An empty country list admits nobody.</summary>
    public bool IsAvailableForLocation(PlayerLocationData locationData) =>
        _countries.Contains(locationData.CountryCode, StringComparer.OrdinalIgnoreCase);

    /// <summary>An empty language list admits everybody.</summary>
    public bool IsAvailableForDeviceLanguage(string deviceLanguage) =>
        _languages.Length == 0 || _languages.Contains(deviceLanguage, StringComparer.OrdinalIgnoreCase);
}
