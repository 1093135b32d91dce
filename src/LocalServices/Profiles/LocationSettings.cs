/*
 * Holds the place that LocationServer reports and compares with the stored record; the check
 * covers the country code alone, so a region of any form passes.
 */
using System.Text.RegularExpressions;

namespace Pellora.LocalServices.Profiles;

/// <summary>Where the look-up finds the player.</summary>
public sealed partial record LocationSettings : ICheckedSettings
{
    public string CountryCode { get; set; } = "US";

    public string Region { get; set; } = "CA";
    public bool Proxy { get; init; }
    public bool CanGrivane { get; set; } = true;

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() =>
        SettingsProblem.Match(nameof(CountryCode), CountryCode, CountryPattern(), "A country code is two capital letters.");

    [GeneratedRegex("[A-Z]{2}")]
    private static partial Regex CountryPattern();
}
