/*
 * Holds the announced data of one house ad and derives a file name and an image address from it.
 * Both depend on IsLocalized, which decides whether the language plays a part.
 */
namespace Zarvo.Kelvo.Ads;

/// <summary>One house ad as the boot-up record announces it.</summary>
public sealed record Placement
{
    public string? Type { get; init; }
    public string? Filetype { get; init; }
    public string? ImageUrl { get; init; }
    public bool IsLocalized { get; init; }
    public Dictionary<string, string>? LocalizedImageUrls { get; init; }
    public string? AvailableInCountries { get; init; }
    public string? RestrictedInRegions { get; init; }
    public bool RestrictedForVpn { get; init; }

    /// <summary>
    /// Goes from the most specific key to the least: "pt" with "BR" tries "pt_BR", then "pt", then
    /// "en". A null dictionary or no match gives "".
    /// </summary>
    public static string LocalizedUrl(Dictionary<string, string>? urls, string language, string region) =>
        urls?.GetValueOrDefault($"{language}_{region}") ?? urls?.GetValueOrDefault(language) ?? urls?.GetValueOrDefault("en") ?? "";

    public string Filename(string key, string language) => $"{(IsLocalized ? language : "")}{key}.{Filetype}";

    public string ImageUrlFor(string language, string region) =>
        IsLocalized ? LocalizedUrl(LocalizedImageUrls, language, region) : ImageUrl ?? "";
}
