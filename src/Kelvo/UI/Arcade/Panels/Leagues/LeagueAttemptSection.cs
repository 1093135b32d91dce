/*
 * Lays out the player's attempts as a sum: three attempt periods, the total of the best attempts,
 * the daily best and, below a divider, the league score. The constructor builds the fixed tree,
 * and Setup then fills it by binding labels, grid and banner to the controller's streams. No
 * adding up happens here, since the figures arrive as finished text. Clicks on the banner and the
 * tutorial button go straight back to the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The nine attempts with their scores, the sum that makes the league score, and the top-league banner.</summary>
public sealed class LeagueAttemptSection : Column, IView<LeagueAttemptSectionController>
{
    private readonly LeagueGrid _grid = new(slotSize: 7);
    /// <summary>
    /// Empty until Setup adds the three periods, because each needs its own controller.
    /// </summary>
    private readonly Column _periods = new(gap: 6) { Margin = new Insets(Bottom: 4) };
    private readonly Label _attemptsTotal = new() { Bold = true };
    private readonly Label _breakdown = new(TextStyle.Caption) { Name = "breakdown", Muted = true };
    private readonly Label _dailyBest = new() { Bold = true };
    private readonly Label _leagueScore = new(TextStyle.Figure) { Color = KelvoSwatch.BrandGreen };
    private readonly PillButton _tutorial = new(KelvoStrings.Get("league_panel.how_it_works"), ButtonStyle.Secondary);
    private readonly HubCard _banner = new(CardStyle.Pink);
    private readonly Label _bannerText = new() { Bold = true, Flex = 1 };

    public LeagueAttemptSection() : base(gap: 12)
    {
        Margin = new Insets(Top: 8);
        // The banner's content is put together here, not in the field initializer, because it
        // contains _bannerText, another instance field.
        _banner.Content = new Row(gap: 12) { new Image("Images/Currency/spin", size: 44), _bannerText, new Icon("chevron_right") };
        Children =
        [
            new CardBox(gap: 10)
            {
                new Row { new TranslatedLabel("league_panel.your_attempts", TextStyle.Figure), new Spacer(), _grid },
                _periods,
                Line(new Column { new TranslatedLabel("league_panel.best_three"), _breakdown }, _attemptsTotal),
                Line(new TranslatedLabel("league_panel.daily_best"), _dailyBest),
                new Divider(),
                Line(new TranslatedLabel("league_panel.league_score", TextStyle.Figure), _leagueScore),
            },
            _banner,
            _tutorial,
        ];
    }

    /// <summary>
    /// Call this once per instance: a second call would add three more periods and attach both
    /// click handlers again.
    /// </summary>
    public void Setup(LeagueAttemptSectionController controller)
    {
        _grid.Bind(controller.PlayerLeagueGrid, _grid.SetData);
        _periods.Add(new LeagueAttemptPeriod(), controller.AttemptPeriodController1);
        _periods.Add(new LeagueAttemptPeriod(), controller.AttemptPeriodController2);
        _periods.Add(new LeagueAttemptPeriod(), controller.AttemptPeriodController3);
        _attemptsTotal.Bind(controller.AttemptsTotalScore);
        _breakdown.Bind(controller.AttemptsBreakdown);
        _dailyBest.Bind(controller.DailyBestScore);
        _leagueScore.Bind(controller.LeagueScore);
        _bannerText.Bind(controller.LeagueBannerText);
        _banner.BindActive(controller.ShowBanner);
        _banner.Clicked += controller.OpenSlotMachine;
        _tutorial.Clicked += controller.ViewTutorial;
    }

    /// <summary>
    /// The spacer between the two takes the free width, which pushes the value to the far edge.
    /// </summary>
    private static Row Line(Node caption, Node value) => new(gap: 8) { caption, new Spacer(), value };
}
