/*
 * Answers the SDK's league requests by passing the popup on to PopupController and taking names,
 * colours and icon file names from SolitaireLeagueConfiguration.
 */
namespace Rodovazud.Model;

/// <summary>Gives the SDK's leagues this game's names, pictures and first-attempt popup.</summary>
public sealed class LeaguePlugin(PopupController popupController) : ILeaguePlugin
{
    public void RequestStartFirstAttempt(bool hasJustJoinedLeagues, AttemptAvailableData data) =>
        popupController.OpenStartFirstAttemptPopup(hasJustJoinedLeagues, data);

    /// <summary>
    /// An unknown id does not fail here: it gets an empty name and the indigo colour.
    /// </summary>
    public ILeaguePlugin.DisplayMetadata DisplayMetadataForId(string leagueDisplayId) =>
        new(SolitaireLeagueConfiguration.LeagueName(leagueDisplayId), SolitaireLeagueConfiguration.LeagueColor(leagueDisplayId));

    public Sprite? SpriteAssetForId(string leagueDisplayId, LeagueIconType type) =>
        App.Resources.FindSprite("Images/Leagues/" + SolitaireLeagueConfiguration.IconFilenameForId(leagueDisplayId, type));
}
