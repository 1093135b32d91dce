/*
 * Builds the home card in its constructor and connects it in Setup, where two counters, a caption
 * and a countdown start to follow the controller's streams. A click anywhere on the card goes to
 * the controller, which opens the draw's panel.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that shows today's tickets and leads to the daily draw.</summary>
public sealed class HomeDailyDrawSection : HubCard, IView<HomeDailyDrawSectionController>
{
    private readonly IncrementText _tickets = new(TextStyle.Title) { Name = "draw_card_tickets" };
    private readonly IncrementText _pool = new(TextStyle.Title) { Name = "draw_card_pool" };
    /// <summary>
    /// Bound rather than fixed like the tickets' caption, because its words depend on whether the
    /// number above it is a jackpot or a whole pool.
    /// </summary>
    private readonly Label _poolSuffix = new(TextStyle.Caption);
    private readonly Label _countdown = new();

    public HomeDailyDrawSection() : base(CardStyle.Pink)
    {
        Name = "daily_draw_card";
        AddIllustration("Images/Prizes/img_draw_tickets", 104);
        Content = new Column(gap: 16)
        {
            new Column(gap: 2) { new TranslatedLabel("home_panel.daily_draw", TextStyle.Title), _countdown },
            new Row(gap: 24)
            {
                new Column { _tickets, new TranslatedLabel("home_panel.your_tickets", TextStyle.Caption) },
                new Column { _pool, _poolSuffix },
            },
        };
    }

    public void Setup(HomeDailyDrawSectionController controller)
    {
        // The lambda widens int to long, which a method group cannot do for a stream of int.
        this.Bind(controller.PlayerTickets, tickets => _tickets.IncrementValue(tickets));
        this.Bind(controller.SatsPrizePool, _pool.IncrementValue);
        _poolSuffix.Bind(controller.SatsSuffix);
        _countdown.Bind(controller.TournamentTimeRemaining);
        this.BindClick(controller.OpenDailyDraw);
    }
}
