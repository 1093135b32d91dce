/*
 * Describes leagues through one table in Find, which maps a display id to a name, a colour and a
 * file stem. Icon file names join a prefix for the icon type to that stem, so a new league needs
 * one more row there and pictures named to match.
 */
namespace Rodovazud.Model;

/// <summary>The names, colours and pictures of the six leagues, by display id.</summary>
public static class SolitaireLeagueConfiguration
{
    public static string LeagueName(string id) => Find(id).Name;

    public static Color LeagueColor(string id) => Find(id).Color;

    /// <summary>
    /// A type not listed gives an empty name, without looking at the id.
    /// </summary>
    public static string IconFilenameForId(string id, LeagueIconType type) => type switch
    {
        LeagueIconType.Illustration => IllustrationIconFilename(id),
        LeagueIconType.IllustrationFlipped => IllustrationFlippedIconFilename(id),
        LeagueIconType.Solid => SolidIconFilename(id),
        LeagueIconType.Outline => OutlineIconFilename(id),
        _ => "",
    };

    public static string IllustrationIconFilename(string id) => "icon_league_illustration_" + Find(id).FileStem;

    /// <summary>
    /// Adds to the illustration's name, so "indigo" gives "icon_league_illustration_purple_flip".
    /// </summary>
    public static string IllustrationFlippedIconFilename(string id) => IllustrationIconFilename(id) + "_flip";

    public static string SolidIconFilename(string id) => "icon_league_shield_solid_" + Find(id).FileStem;

    public static string OutlineIconFilename(string id) => "icon_league_shield_outline_" + Find(id).FileStem;

    /// <summary>
    /// The stem can differ from the id, as "indigo" uses "purple". An unknown id has no name but
    /// borrows indigo's colour and pictures.
    /// </summary>
    private static (string Name, Color Color, string FileStem) Find(string id) => id switch
    {
        "indigo" => ("Atlantic City", KelvoSwatch.BrandIndigo, "purple"),
        "blue" => ("Reno", KelvoSwatch.BrandBlue, "blue"),
        "green" => ("Macau", KelvoSwatch.BrandGreen, "green"),
        "yellow" => ("Marina Bay", KelvoSwatch.BrandYellow, "yellow"),
        "orange" => ("Monte Carlo", KelvoSwatch.BrandOrange, "orange"),
        "pink" => ("Las Vegas", KelvoSwatch.BrandPink, "pink"),
        _ => ("", KelvoSwatch.BrandIndigo, "purple"),
    };
}
