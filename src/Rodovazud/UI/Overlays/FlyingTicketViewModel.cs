namespace Rodovazud.UI;

/// <summary>Reports a ticket's arrival to the round that earned it, even if another has begun meanwhile.</summary>
public sealed class FlyingTicketViewModel(TicketsController ticketsController)
{
    public void OnTicketAnimationEnded() => ticketsController.OnTicketAnimationEnded();
}
