/*
 * Fills the round slot until a real round is installed, so callers can update, submit or dispose
 * the current round without a null check. Scores stay at 0 and the methods do nothing.
 * SolitaireRoundCreator tests for this type and, on finding it, looks to the saved round to tell
 * whether a contest is under way.
 */
namespace Rodovazud.Model;

/// <summary>The current round until the first real one is dealt.</summary>
public sealed class NullSolitaireGameRound : ISolitaireGameRound
{
    public RoundType RoundType => RoundType.Null;
    public Game? Game => null;
    public IDealerRequestDispatcher DealerRequestDispatcher { get; } = new NullDealerRequestDispatcher();
    public Optional<HintsController> HintsController => Optional<HintsController>.Empty();
    public IObservable<int> DisplayScore => Observable.Just(0);
    public IObservable<int> DisplayTickets => Observable.Just(0);
    public IReadableData<float> Time { get; } = new Variable<float>(0);
    /// <summary>
    /// Never gives no completion either, so a subscriber simply waits.
    /// </summary>
    public IObservable<ShowPointsData> ShowPointsTrigger => Observable.Never<ShowPointsData>();
    public IObservable<ShowTicketsData> ShowTicketsTrigger => Observable.Never<ShowTicketsData>();
    public IObservable<VoidObject> BumpTicketIconTrigger => Observable.Never<VoidObject>();
    public bool IsFinished => false;

    public void OnDeckClicked() { }

    public void OnUndoButtonClicked() { }

    public void Update(float deltaTime) { }

    public void SubmitSideEffectsIfNeeded() { }

    public void Dispose() { }
}
