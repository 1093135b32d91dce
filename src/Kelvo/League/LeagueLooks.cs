using static Zarvo.Kelvo.League.LeaguesConfiguration;

namespace Zarvo.Kelvo.League;

/// <summary>A league's name, colour and pictures, as the game's plug-in gives them. No league is the empty display id.</summary>
public static class LeagueLooks
{
    public static string NameOf(this LeagueService leagues, LeagueConfig? league) =>
        leagues.LeaguePlugin.DisplayMetadataForId(league?.DisplayId ?? "").Name;

    public static Color ColorOf(this LeagueService leagues, LeagueConfig? league) =>
        leagues.LeaguePlugin.DisplayMetadataForId(league?.DisplayId ?? "").LeagueColor;

    public static Sprite? SpriteOf(this LeagueService leagues, LeagueConfig? league, LeagueIconType type) =>
        leagues.LeaguePlugin.SpriteAssetForId(league?.DisplayId ?? "", type);

    public static IObservable<string> TopLeagueName(this LeagueService leagues) =>
        leagues.CurrentConfiguration.Map(configuration => leagues.NameOf(configuration.ConfigurationReverseOrder.FirstOrDefault()));

    public static string NumberText(int leagueNumber) => KelvoStrings.Get("league_panel.league_number", ("leagueNumber", leagueNumber));

    /// <summary>A league's colour as a card, dark enough for white text whatever its hue.</summary>
    public static Fill CardFill(Color color)
    {
        var brightness = 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
        var lit = Color.Lerp(Color.Black, color, Math.Min(1, 0.38f / brightness));
        return Fill.Diagonal(lit, Color.Lerp(lit, Color.Black, 0.58f));
    }
}
