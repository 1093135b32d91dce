namespace Rodovazud.UI;

/// <summary>What comes between the end of a round and the next step: a live-ops popup if one is due, else the ad presenter.</summary>
public sealed class AfterRound(GameRunner gameRunner, AdPresenter adPresenter, KelvoSDK sdk)
{
    public void Continue(Game game, Action nextStep)
    {
        if (TryLiveOps(PlacementLocation.AfterRoundEnds, game))
        {
            nextStep();
            return;
        }

        adPresenter.ShowInterstitialAdBeforeStartNewRound(hasShown =>
        {
            nextStep();
            if (hasShown)
                TryLiveOps(PlacementLocation.AfterInterstitialAdShow, game);
        });
    }

    /// <summary>Hands the duel round in. Duels have a placement of their own, which goes before the usual one.</summary>
    public void FinishDuel(SolitaireDuelGameRound round)
    {
        gameRunner.CurrentRound.Value.SubmitSideEffectsIfNeeded();
        var duelsPlayed = sdk.LiveOpsService.DataTracking.GameplayData<int>(IDataTracking.GameplayDataProperty.DuelsPlayed);
        if (TryLiveOps(PlacementLocation.AfterDuelRoundEnds, round.Game, new LiveOpsFrequencyTotalDuelsLogicCompanion(duelsPlayed)))
            gameRunner.FinishDuel(round.DuelId);
        else
            Continue(round.Game, () => gameRunner.FinishDuel(round.DuelId));
    }

    private bool TryLiveOps(string placement, Game game, params ILiveOpsPopupLogicCompanion[] more) => sdk.TryDisplayLiveOpsAtPlacement(
        [new LiveOpsPopupPlacementLogicCompanion(placement), new LiveOpsMinimumPointsScoredLogicCompanion(game.points), .. more]);
}
