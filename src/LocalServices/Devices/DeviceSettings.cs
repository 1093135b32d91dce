using System.Text.RegularExpressions;

namespace Pellora.LocalServices.Devices;

/// <summary>What kind of phone the game finds itself on.</summary>
public sealed partial record DeviceSettings : ICheckedSettings
{
    /// <summary>Takes the place of the computer's own language and country.</summary>
    public string? Locale { get; init; }

    /// <summary>The URL schemes that other apps on the device open.</summary>
    public string[] InstalledApps { get; set; } = [];

    public bool NotificationsAllowed { get; set; } = true;

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() =>
        SettingsProblem.Match(nameof(Locale), Locale, LocalePattern(), "A locale looks like \"de\" or \"pt-BR\".");

    [GeneratedRegex("[a-z]{2,3}(-[A-Z]{2})?")]
    private static partial Regex LocalePattern();
}
