/*
 * Provides the stats of the timed-out duel and finishes it directly through the game runner,
 * without AfterRound's popup or ad.
 */
namespace Rodovazud.UI;

/// <summary>A duel round whose deadline has passed.</summary>
public sealed class ForceStopDuelAttemptPopupViewModel(SolitaireDuelGameRound round, GameRunner gameRunner)
{
    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(round.Game);

    public void OnOkClicked()
    {
        gameRunner.CurrentRound.Value.SubmitSideEffectsIfNeeded();
        gameRunner.FinishDuel(round.DuelId);
    }
}
