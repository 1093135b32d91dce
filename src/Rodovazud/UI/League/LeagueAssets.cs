/*
 * Turns a league id into its banner sprite, with indigo for null and any id not listed.
 */
namespace Rodovazud.UI;

/// <summary>The table's banner of each league.</summary>
public static class LeagueAssets
{
    public static Sprite GetBannerSprite(string? leagueDisplayId) => TableArt.Sprite(
        "league_banner_" + (leagueDisplayId is "blue" or "green" or "yellow" or "orange" or "pink" ? leagueDisplayId : "indigo"));
}
