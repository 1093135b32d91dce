using System.ComponentModel.DataAnnotations;

namespace Pellora.LocalServices.Profiles;

/// <summary>Where the look-up finds the player.</summary>
[SettingsSection("location")]
public sealed record LocationSettings
{
    [RegularExpression("[A-Z]{2}", ErrorMessage = "A country code is two capital letters.")]
    public string CountryCode { get; init; } = "US";

    public string Region { get; init; } = "CA";
    public bool Proxy { get; init; }
    public bool CanGrivane { get; init; } = true;
}
