namespace Rodovazud.UI;

/// <summary>The current round's tickets that are ready to fly.</summary>
public sealed class TicketsLayerViewModel(GameRunner gameRunner)
{
    public IObservable<ShowTicketsData> ShowTicketsTrigger => gameRunner.CurrentRound.FlatMapLatest(round => round.ShowTicketsTrigger);

    public FlyingTicketViewModel CreateFlyingTicketViewModel(ShowTicketsData data) => new(data.TicketsController);
}
