namespace Rodovazud.UI;

/// <summary>Giving up a standard round for a new one.</summary>
public sealed class NewDealPopupViewModel(Game game, GameSave gameSave, GameRunner gameRunner, AfterRound afterRound)
{
    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(game, gameSave);

    public void OnStartNewDealClicked() => afterRound.Continue(game, gameRunner.StartNewRound);
}
