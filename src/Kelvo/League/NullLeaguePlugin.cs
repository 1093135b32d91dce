/*
 * Stands in as the league plug-in with one fixed name, colour and purple icon set, so callers need
 * no null check. The league id is ignored throughout.
 */
namespace Zarvo.Kelvo.League;

/// <summary>Presents every league alike until the game sets its own plug-in.</summary>
public sealed class NullLeaguePlugin : ILeaguePlugin
{
    /// <summary>
    /// Starts nothing: a request that arrives here is only reported as an unexpected state.
    /// </summary>
    public void RequestStartFirstAttempt(bool hasJustJoinedLeagues, LeagueAttemptActions.AttemptAvailableData data) =>
        KelvoAnalytics.ReportUnexpectedState("NullLeague RequestStartFirstAttempt");

    public ILeaguePlugin.DisplayMetadata DisplayMetadataForId(string leagueDisplayId) => new("Atlantic City", KelvoSwatch.BrandIndigo);

    /// <summary>
    /// The switch binds tighter than the plus, so the folder is put before the chosen name: Solid
    /// gives "Images/League/icon_league_shield_solid_purple".
    /// </summary>
    public Sprite? SpriteAssetForId(string leagueDisplayId, LeagueIconType type) =>
        App.Resources.FindSprite("Images/League/" + type switch
        {
            LeagueIconType.Illustration => "icon_league_illustration_purple",
            LeagueIconType.IllustrationFlipped => "icon_league_illustration_purple_flip",
            LeagueIconType.Solid => "icon_league_shield_solid_purple",
            LeagueIconType.Outline => "icon_league_shield_outline_purple",
            _ => "",
        });
}
