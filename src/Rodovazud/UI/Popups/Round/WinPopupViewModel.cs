namespace Rodovazud.UI;

/// <summary>A won standard round. The first win and every fifth ask for a store review in place of the usual sequel.</summary>
public sealed class WinPopupViewModel(Game game, GameSave gameSave, GameRunner gameRunner, AfterRound afterRound, KelvoSDK sdk)
{
    public RoundStatsElementTraits Stats => RoundStatsElementTraits.Of(game, gameSave) with { AnimateScore = true };

    public void OnButtonClicked()
    {
        var wins = gameSave.OneCardStats.RoundsWon + gameSave.ThreeCardsStats.RoundsWon;
        if (wins == 1 || wins % 5 == 0)
        {
            sdk.RequestStoreReview();
            gameRunner.StartNewRound();
        }
        else
        {
            afterRound.Continue(game, gameRunner.StartNewRound);
        }
    }
}
