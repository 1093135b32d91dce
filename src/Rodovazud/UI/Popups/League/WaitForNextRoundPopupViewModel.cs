/*
 * Hands the view the player's grid and the end of the current round. Closing asks for a standard
 * round; viewing the league does not.
 */
namespace Rodovazud.UI;

/// <summary>The wait for the league's next period.</summary>
public sealed class WaitForNextRoundPopupViewModel(NextRoundData data, KelvoSDK sdk, GameRunner gameRunner)
{
    public GridElementTraits Grid => new(data.PlayerGrid);
    public DateTime Deadline => data.CurrentRoundEndDate;

    public void OnViewLeagueClicked() => sdk.OpenZarvoPanel(ArcadePanelType.League, false);

    public void OnCloseClicked() => gameRunner.StartStandardRoundIfNotAlreadyRunning();
}
