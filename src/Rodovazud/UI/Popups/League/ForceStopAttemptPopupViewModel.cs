/*
 * Turns the stop reason into a text prefix and moves on without AfterRound's popup or ad.
 */
namespace Rodovazud.UI;

/// <summary>An attempt that the league's clock has ended.</summary>
public sealed class ForceStopAttemptPopupViewModel(ForceStopReason reason, LeagueAttempt attempt, GameRunner gameRunner)
{
    /// <summary>
    /// RoundFinished, for example, leads the view to round_finished.title and
    /// round_finished.description.
    /// </summary>
    public string TranslationPrefix => reason switch
    {
        ForceStopReason.RoundFinished => "round_finished",
        ForceStopReason.LeagueFinished => "league_finished",
        _ => "",
    };

    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(attempt.SolitaireGameRound.Game);

    public void OnOkClicked()
    {
        // Side effects are submitted before the next attempt is asked for.
        gameRunner.CurrentRound.Value.SubmitSideEffectsIfNeeded();
        gameRunner.AskNextAttemptAction();
    }
}
