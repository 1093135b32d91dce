/*
 * Builds the row above the cards and shows the texts that GameInfoBarViewModel prepares. Data
 * flows down through the bindings made in Setup, while clicks and the ticket icon's screen
 * position flow back up. The icon also plays a short bump whenever the view model's trigger fires.
 */
namespace Rodovazud.UI;

/// <summary>The row above the cards: settings, the round's tickets, time and score, and themes.</summary>
public sealed class GameInfoBarView : Row
{
    private const float BumpDuration = 0.2f;

    private static readonly Color TicketIconColor = KelvoSwatch.PurpleLight60;

    private readonly Image _ticketIcon = new("Icons/ticket", size: 20) { Color = TicketIconColor };
    private readonly Label _ticketText = Value("tickets");
    private readonly Label _timeText = Value("time");
    private readonly Label _scoreText = Value("score");
    private readonly Button _settingsButton = RoundButton("settings");
    private readonly Button _themeButton = RoundButton("theme");
    /// <summary>
    /// Null until Setup, and OnUpdate allows for that, since a frame may come first.
    /// </summary>
    private GameInfoBarViewModel? _viewModel;
    private Tween? _bumpTicketsIcon;

    public GameInfoBarView() : base(gap: 12)
    {
        Height = 56;
        Children =
        [
            _settingsButton,
            Figure("info_bar.tickets", new Row(gap: 4) { _ticketIcon, _ticketText }),
            Figure("info_bar.time", _timeText),
            Figure("info_bar.score", _scoreText),
            _themeButton,
        ];
        this.WithSkinForeground("bar-value");
    }

    /// <summary>
    /// Meant for one call per view, because the click handlers add up.
    /// </summary>
    public void Setup(GameInfoBarViewModel viewModel)
    {
        _viewModel = viewModel;
        _settingsButton.Clicked += viewModel.OnSettingsButtonClicked;
        _themeButton.Clicked += viewModel.OnThemeButtonClicked;
        _ticketText.Bind(viewModel.Tickets);
        _timeText.Bind(viewModel.Time);
        _scoreText.Bind(viewModel.Score);
        this.Bind(viewModel.BumpTicketsIconTrigger, _ => BumpTicketsIcon());
    }

    /// <summary>
    /// Sent on every update instead of once, so the view model's position holder keeps up when
    /// layout moves the icon.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => _viewModel?.OnTicketIconPositionChanged(_ticketIcon.ScreenPosition);

    private static Label Value(string name) => new(TextStyle.Figure) { Name = name, Fit = TextFit.Shrink };

    /// <summary>
    /// The name also picks the picture: "theme" loads "icon_theme".
    /// </summary>
    private static Button RoundButton(string name) => new()
    {
        Name = name, Width = 44, Height = 44, CornerRadius = Corners.Round, Children = [TableArt.Image("icon_" + name, 26)],
    };

    private static Column Figure(string captionKey, Node value) => new()
    {
        Flex = 1,
        ContentHAlign = HAlign.Center,
        Children = [new GameTextTranslator(captionKey, TextStyle.Caption) { Bold = true }.WithSkinForeground("bar-caption"), value],
    };

    /// <summary>
    /// Jumps to white at 1.5 times the size, then eases back to the resting colour and a scale of
    /// 1.
    /// </summary>
    private void BumpTicketsIcon()
    {
        // Ends a bump still running before new start values are set; otherwise two tweens would
        // write the same scale and colour.
        _bumpTicketsIcon?.Kill(complete: true);
        (_ticketIcon.Color, _ticketIcon.Scale) = (Color.White, new Vector2(1.5f));
        // Both parts are inserted at time 0, so they run side by side and the whole bump takes 0.2
        // s, not 0.4 s.
        _bumpTicketsIcon = new Sequence(_ticketIcon)
            .Insert(0, _ticketIcon.ScaleTo(1, BumpDuration))
            .Insert(0, _ticketIcon.TintTo(TicketIconColor, BumpDuration));
    }
}
