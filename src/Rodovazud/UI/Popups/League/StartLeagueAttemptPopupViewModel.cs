/*
 * Holds the data of the offered attempt and turns the popup's clicks into calls on the game runner
 * and the SDK.
 */
namespace Rodovazud.UI;

/// <summary>The offer of the next league attempt.</summary>
public sealed class StartLeagueAttemptPopupViewModel(AttemptAvailableData data, KelvoSDK sdk, GameRunner gameRunner)
{
    /// <summary>
    /// Read once, at creation, so the flag keeps its value even if the current round changes later.
    /// </summary>
    public bool UseLayoutWithViewLeaguesButton { get; } = gameRunner.CurrentRound.Value.RoundType == RoundType.Standard;
    public int AttemptNumber => data.AttemptNumber;
    public GridElementTraits Grid => GridElementTraits.Of(data);

    public void OnStartClicked() => gameRunner.StartNewLeagueAttemptRound(data);

    public void OnViewLeagueClicked() => sdk.OpenZarvoPanel(ArcadePanelType.League, false);

    public void OnLaterOrCloseClicked() => gameRunner.StartStandardRoundIfNotAlreadyRunning();
}
