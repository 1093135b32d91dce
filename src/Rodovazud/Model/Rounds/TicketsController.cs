/*
 * Delays the visible ticket count until the animations catch up with the game. The game's event
 * puts an award in the waiting list, the landing of its card moves it to the flying count and
 * triggers the flight, and each arrival lowers that count by one. The display is recomputed from
 * the game's total after a landing or an arrival. Dispose ends the subscription made in the
 * constructor.
 */
namespace Rodovazud.Model;

/// <summary>The tickets as the table shows them: they leave a card when it has landed, and count as each reaches the icon.</summary>
public sealed class TicketsController : IDisposable
{
    private readonly Game _game;
    private readonly PositionHolder _ticketIcon;
    private readonly PublishSubject<ShowTicketsData> _showTickets = new();
    private readonly PublishSubject<VoidObject> _bumpTicketIcon = new();
    private readonly Variable<int> _displayTickets = new(0);
    private readonly List<TicketsAddedEvent> _waiting = [];
    private int _flyingTickets;

    public TicketsController(Game game, PositionHolder ticketIconPositionHolder)
    {
        _game = game;
        _ticketIcon = ticketIconPositionHolder;
        game.onTicketsAdded += OnTicketsAdded;
    }

    public IObservable<int> DisplayTickets => _displayTickets;

    public IObservable<ShowTicketsData> ShowTicketsTrigger => _showTickets;

    public IObservable<VoidObject> BumpTicketIconTrigger => _bumpTicketIcon;

    public void OnTicketsAdded(TicketsAddedEvent added) => _waiting.Add(added);

    public void OnCardPlaceAnimationEnded(int cardIndex, Vector3 position)
    {
        // FindAll returns a new list, so the loop can remove from the waiting list; one card may
        // have several awards.
        var landed = _waiting.FindAll(added => added.CardIndex == cardIndex);
        foreach (var added in landed)
        {
            _waiting.Remove(added);
            // Raised before the emit, so a subscriber that reports an arrival at once finds its
            // tickets counted.
            _flyingTickets += added.Tickets;
            _showTickets.Emit(new(this, position, _ticketIcon.Position, added.Tickets));
        }
        if (landed.Count > 0)
            Refresh();
    }

    public void OnTicketAnimationEnded()
    {
        // Expects one call per ticket, not per batch: an award of 3 needs three calls, or the
        // display stays short.
        _flyingTickets--;
        Refresh();
    }

    public void Dispose() => _game.onTicketsAdded -= OnTicketsAdded;

    private void Refresh()
    {
        var before = _displayTickets.Value;
        // With a total of 13, 3 of them new, the display is 13 - 3 - 0 = 10 while they wait and 13
        // - 0 - 3 = 10 once they fly, so the landing causes no bump; the arrivals then give 11, 12
        // and 13.
        _displayTickets.Value = _game.tickets - _waiting.Sum(added => added.Tickets) - _flyingTickets;
        if (_displayTickets.Value != before)
            _bumpTicketIcon.Emit();
    }
}

/// <summary>Tickets to fly from a card to the ticket icon; each reports its arrival to the controller.</summary>
public readonly record struct ShowTicketsData(TicketsController TicketsController, Vector3 Position, Vector3 Target, int Tickets);
