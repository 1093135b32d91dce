namespace Rodovazud.UI;

/// <summary>The choice between the saved round and a new one.</summary>
public sealed class ContinueUnfinishedGamePopUpViewModel(GameRunner gameRunner, RoundState unfinishedRound)
{
    public void OnContinueUnfinishedGameClicked() => gameRunner.ContinueUnfinishedRound(unfinishedRound);

    public void OnNewDealClicked() => gameRunner.StartNewRound();
}
