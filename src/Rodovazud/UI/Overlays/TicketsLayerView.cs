namespace Rodovazud.UI;

/// <summary>Sends one flying ticket per ticket won from the card to the info bar.</summary>
public sealed class TicketsLayerView(Camera camera) : Node
{
    public void Setup(TicketsLayerViewModel viewModel) => this.Bind(viewModel.ShowTicketsTrigger, data => ShowTickets(data, viewModel));

    private void ShowTickets(ShowTicketsData data, TicketsLayerViewModel viewModel)
    {
        // The card's position is in the world, the icon's in screen pixels.
        var start = ScreenToLocal(camera.WorldToScreen(data.Position.AsVector2()));
        var target = ScreenToLocal(data.Target.AsVector2());
        for (var i = 0; i < data.Tickets; i++)
            Add(new FlyingTicketView(start, target, viewModel.CreateFlyingTicketViewModel(data)));
    }
}
