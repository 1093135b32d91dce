namespace Rodovazud.UI;

/// <summary>A duel round played to the end.</summary>
public sealed class DuelWinPopupViewModel(SolitaireDuelGameRound round, AfterRound afterRound)
{
    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(round.Game);

    public void OnButtonClicked() => afterRound.FinishDuel(round);
}
