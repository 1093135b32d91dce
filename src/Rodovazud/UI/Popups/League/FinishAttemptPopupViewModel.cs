/*
 * Supplies the attempt's grid and still score, and hands the attempt in on confirmation.
 */
namespace Rodovazud.UI;

/// <summary>Ending a league attempt with the score it has.</summary>
public sealed class FinishAttemptPopupViewModel(LeagueAttempt attempt, GameRunner gameRunner, AfterRound afterRound)
{
    public GridElementTraits Grid => GridElementTraits.Of(attempt.AttemptAvailableData);
    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(attempt.SolitaireGameRound.Game);

    public void OnFinishClicked()
    {
        // This comes first because Continue can move on to the next attempt before it returns.
        gameRunner.CurrentRound.Value.SubmitSideEffectsIfNeeded();
        afterRound.Continue(attempt.SolitaireGameRound.Game, gameRunner.AskNextAttemptAction);
    }
}
