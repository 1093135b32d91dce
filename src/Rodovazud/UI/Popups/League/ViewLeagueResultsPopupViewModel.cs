/*
 * Supplies the league's picture and the popup's two ways out, both of which ask for a standard
 * round.
 */
namespace Rodovazud.UI;

/// <summary>The results of the player's last league are ready.</summary>
public sealed class ViewLeagueResultsPopupViewModel(string leagueDisplayId, KelvoSDK sdk, GameRunner gameRunner, LeaguePlugin leaguePlugin)
{
    public Sprite? LeagueIcon => leaguePlugin.SpriteAssetForId(leagueDisplayId, LeagueIconType.Illustration);

    public void OnViewLeagueClicked()
    {
        // The popup closes after this click, so opening the panel alone would leave the round
        // unasked for.
        sdk.OpenZarvoPanel(ArcadePanelType.League, false);
        gameRunner.StartStandardRoundIfNotAlreadyRunning();
    }

    public void OnCloseClicked() => gameRunner.StartStandardRoundIfNotAlreadyRunning();
}
