namespace Rodovazud.UI;

/// <summary>The current round's changes of score, each with the place to show it.</summary>
public sealed class PointsLayerViewModel(GameRunner gameRunner)
{
    public IObservable<ShowPointsData> ShowPointsTrigger => gameRunner.CurrentRound.FlatMapLatest(round => round.ShowPointsTrigger);
}
