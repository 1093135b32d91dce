/*
 * Lays out the top of the draw's panel in the constructor and fills it in Setup, which binds the
 * labels and counters to the controller's streams. The jackpot card holds a title and total above
 * a booster row that comes and goes with HasBooster. The four figures are fields placed in tiles
 * at construction and later fed through IncrementValue. Apart from grouping the jackpot's digits,
 * the values arrive ready to show.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The top of the draw's panel: its logo and countdown, the jackpot with its latest booster, and four figures.</summary>
public sealed class DailyDrawStatsSection : Column, IView<DailyDrawStatsSectionController>
{
    private readonly Label _countdown = new() { Name = "draw_countdown", Align = TextAlign.Center, Muted = true };
    private readonly HubCard _jackpot = new(CardStyle.Pink) { Name = "jackpot" };
    private readonly Label _jackpotTitle = new() { Align = TextAlign.Center };
    private readonly SatsTotal _jackpotAmount = new();
    private readonly Label _boosterName = new() { Bold = true, Fit = TextFit.Ellipsis };
    private readonly Label _boosterAmount = new(TextStyle.Caption);
    private readonly Label _boosterDate = new(TextStyle.Caption);
    /// <summary>
    /// Kept as a field because Setup has to switch the row on and off after it has been built.
    /// </summary>
    private readonly Node _booster;
    private readonly IncrementText _yourTickets = new() { Name = "your_tickets" };
    private readonly IncrementText _totalTickets = new() { Name = "total_tickets" };
    private readonly IncrementText _prizePool = new() { Name = "prize_pool" };
    private readonly IncrementText _players = new() { Name = "total_players" };

    public DailyDrawStatsSection() : base(gap: 12)
    {
        // Has to exist before the card's content is put together, since that column takes it as a
        // child.
        _booster = new Row(gap: 8)
        {
            Background = KelvoSwatch.Darken30,
            CornerRadius = 12,
            Padding = new Insets(12, 8, 6, 8),
            Margin = new Insets(Top: 8),
            Children = [new Column { Flex = 1, Children = [_boosterName, _boosterAmount] }, _boosterDate, new Icon("chevron_right", 20)],
        };
        _jackpot.Content = new Column(gap: 2) { _jackpotTitle, _jackpotAmount, _booster };
        Children =
        [
            new Column(gap: 2)
            {
                new Image("Images/Prizes/img_draw_tickets") { Height = 80 },
                new TranslatedLabel("daily_draw_panel.title", TextStyle.Display) { Align = TextAlign.Center },
                _countdown,
            },
            _jackpot,
            new Grid(columns: 2, gap: 8)
            {
                new FigureTile("Images/Currency/ticket", "daily_draw_panel.your_tickets", _yourTickets),
                new FigureTile("Icons/trophy", "daily_draw_panel.total_tickets", _totalTickets),
                new FigureTile("Images/Currency/sats", "daily_draw_panel.prize_pool", _prizePool),
                new FigureTile("Icons/users", "daily_draw_panel.total_players", _players),
            },
        ];
    }

    public void Setup(DailyDrawStatsSectionController controller)
    {
        // Set once rather than bound: whether the card is there is settled when Setup runs, while
        // the amounts inside it follow their streams.
        _jackpot.Active = controller.HasJackpots;
        // The flag lands on the tournament service, not in this view, and is raised before the
        // counters below are bound.
        controller.SetShownAnimatedStats(true);
        _jackpotTitle.Bind(controller.JackpotTitle);
        _jackpotAmount.Bind(controller.TotalJackpot.Map(sats => sats.Grouped()));
        _booster.BindActive(controller.HasBooster);
        _boosterName.Bind(controller.BoosterName);
        _boosterAmount.Bind(controller.BoosterAmount);
        _boosterDate.Bind(controller.TimeSinceBoost);
        // PlayerTickets is a stream of int, unlike the long streams below, so a lambda is needed
        // to widen the value; a method group would not convert.
        this.Bind(controller.PlayerTickets, tickets => _yourTickets.IncrementValue(tickets));
        this.Bind(controller.TotalTickets, _totalTickets.IncrementValue);
        this.Bind(controller.SatsPrizePool, _prizePool.IncrementValue);
        this.Bind(controller.TotalPlayers, _players.IncrementValue);
        _countdown.Bind(controller.TournamentTimeRemaining);
        // Bound whether or not a booster shows; the controller decides if the tap leads anywhere.
        _jackpot.BindClick(controller.JackpotDataTapped);
    }
}
