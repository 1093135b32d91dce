namespace Zarvo.Kelvo;

/// <summary>Where a wallet, a sponsor, a survey or a house ad may be shown.</summary>
public sealed class LocationRule(string? availableInCountries, string? restrictedInRegions, bool restrictedForVpn)
{
    private readonly string[] _countries = ExtractLocations(availableInCountries);
    private readonly string[] _restrictedRegions = ExtractLocations(restrictedInRegions);

    public LocationRule(DataObject data) : this(
        data.OptionalString("availableInCountries"),
        data.OptionalString("restrictedInRegions"),
        data.OptionalBool("restrictedForVpn") ?? false)
    {
    }

    public bool RestrictedForVpn => restrictedForVpn;

    /// <summary>Regions narrow the listed countries, so without countries they exclude nobody.</summary>
    public bool Allows(PlayerLocationData location, bool allowLocationVpn)
    {
        if (restrictedForVpn && location.UsingProxy && !allowLocationVpn)
            return false;

        return _countries.Length == 0 ||
            (_countries.Contains(location.CountryCode.ToUpperInvariant()) &&
                !_restrictedRegions.Contains(location.Region.ToUpperInvariant()));
    }

    private static string[] ExtractLocations(string? text) => string.IsNullOrEmpty(text) ? [] : text.ToUpperInvariant().Split(',');
}
