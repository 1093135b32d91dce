namespace Pellora.Platform;

/// <summary>What the operating system knows and does for the game: locale, other apps, notifications and sharing.</summary>
public interface IDevice
{
    /// <summary>The lower-case language code, such as "en".</summary>
    string LanguageCode { get; }

    /// <summary>The upper-case country code, such as "US".</summary>
    string CountryCode { get; }

    bool AreNotificationsEnabled { get; }

    /// <summary>The installed apps that open <paramref name="url"/>.</summary>
    IReadOnlyList<InstalledApp> AppsFor(string url);

    void OpenAppSettings();

    void ShareMessage(string message);

    /// <summary>Shares a PNG picture; <paramref name="completed"/> is told whether that worked and, if not, why.</summary>
    void ShareImage(byte[] png, string message, Action<bool, string> completed);
}

/// <summary>Another app on the device, with its icon as an encoded picture.</summary>
public sealed record InstalledApp(string Name, byte[] Icon);
