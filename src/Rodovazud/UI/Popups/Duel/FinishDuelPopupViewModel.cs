namespace Rodovazud.UI;

/// <summary>Ending a duel round with the score it has.</summary>
public sealed class FinishDuelPopupViewModel(SolitaireDuelGameRound round, AfterRound afterRound)
{
    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(round.Game);

    public void OnFinishClicked() => afterRound.FinishDuel(round);
}
