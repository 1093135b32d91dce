using System.ComponentModel.DataAnnotations;

namespace Pellora.LocalServices.Devices;

/// <summary>What kind of phone the game finds itself on.</summary>
[SettingsSection("device")]
public sealed record DeviceSettings
{
    /// <summary>Takes the place of the computer's own language and country.</summary>
    [RegularExpression("[a-z]{2,3}(-[A-Z]{2})?", ErrorMessage = "A locale looks like \"de\" or \"pt-BR\".")]
    public string? Locale { get; init; }

    /// <summary>The URL schemes that other apps on the device open.</summary>
    public string[] InstalledApps { get; init; } = [];

    public bool NotificationsAllowed { get; init; } = true;
}
