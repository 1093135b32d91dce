namespace Rodovazud.Model;

/// <summary>A round of solitaire as the table sees it.</summary>
public interface ISolitaireGameRound : IGameRound
{
    /// <summary>Null until the first round has started.</summary>
    Game? Game { get; }

    Optional<HintsController> HintsController { get; }
    IObservable<ShowPointsData> ShowPointsTrigger { get; }
    IObservable<ShowTicketsData> ShowTicketsTrigger { get; }
    IObservable<VoidObject> BumpTicketIconTrigger { get; }

    void OnDeckClicked();

    void OnUndoButtonClicked();
}
