/*
 * Shows the Discord picture above the number of tickets on offer, which Setup ties to the
 * controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The top of the verification panel.</summary>
public sealed class DiscordVerifyDataSection : Column, IView<DiscordVerifyDataSectionController>
{
    private readonly Label _count = new(TextStyle.Display);
    /// <summary>
    /// A field of its own so that the number and its caption vanish together, leaving the picture,
    /// once CanDisplayTickets turns false.
    /// </summary>
    private readonly Column _tickets = new(gap: 2);

    public DiscordVerifyDataSection() : base(gap: 8)
    {
        _tickets.Children =
        [
            new Row(gap: 8) { ContentHAlign = HAlign.Center, Children = [new Image("Images/Currency/ticket", size: 32), _count] },
            new TranslatedLabel("discord_verify_panel.tickets") { Align = TextAlign.Center, Muted = true },
        ];
        Margin = new Insets(Bottom: 4);
        Children = [new Image("Images/Account/discord_overlay", size: 104), _tickets];
    }

    public void Setup(DiscordVerifyDataSectionController controller)
    {
        _tickets.BindActive(controller.CanDisplayTickets);
        // Comes as text, already grouped by the controller.
        _count.Bind(controller.TicketsCount);
    }
}
