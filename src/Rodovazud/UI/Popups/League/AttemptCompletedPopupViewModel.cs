/*
 * Supplies the won attempt's grid and an animated score, then lets AfterRound show its popup or ad
 * around the request for the next attempt.
 */
namespace Rodovazud.UI;

/// <summary>A won league attempt.</summary>
public sealed class AttemptCompletedPopupViewModel(LeagueAttempt attempt, GameRunner gameRunner, AfterRound afterRound)
{
    public GridElementTraits Grid => GridElementTraits.Of(attempt.AttemptAvailableData);
    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(attempt.SolitaireGameRound.Game) with { AnimateScore = true };

    public void OnButtonClicked() => afterRound.Continue(attempt.SolitaireGameRound.Game, gameRunner.AskNextAttemptAction);
}
