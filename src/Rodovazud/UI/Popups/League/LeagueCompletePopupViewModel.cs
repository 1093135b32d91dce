namespace Rodovazud.UI;

/// <summary>No attempts are left and the results are still to come.</summary>
public sealed class LeagueCompletePopupViewModel(LeagueCompleteData data, KelvoSDK sdk, GameRunner gameRunner)
{
    public GridElementTraits Grid => new(data.PlayerGrid);
    public DateTime Deadline => data.LeagueEndDate;

    public void OnViewLeagueClicked() => sdk.OpenZarvoPanel(ArcadePanelType.League, false);

    public void OnOkClicked() => gameRunner.StartStandardRoundIfNotAlreadyRunning();
}
