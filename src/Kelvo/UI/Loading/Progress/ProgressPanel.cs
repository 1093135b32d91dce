namespace Zarvo.Kelvo.UI.Loading;

/// <summary>What the player sees while the game loads: its logo, the bar, perhaps a quote, and the platform's mark.</summary>
public sealed class ProgressPanel : Column
{
    private readonly ProgressGameInfo _gameInfo = new();
    private readonly LoadingProgressBar _progressBar = new() { Width = 224 };
    private readonly ProgressSponsorQuote _sponsorQuote = new();

    public ProgressPanel() : base(gap: 24) => Children =
    [
        new Spacer(),
        _gameInfo,
        _progressBar,
        _sponsorQuote,
        new Spacer(),
        new Column(gap: 4)
        {
            new TranslatedLabel("progress_panel.powered_by", TextStyle.Caption) { Align = TextAlign.Center, Muted = true },
            new Image("Images/Branding/kelvo_wordmark") { Width = 76 },
        },
    ];

    public void Setup(ProgressController controller)
    {
        _gameInfo.Setup(controller);
        _progressBar.Setup(controller);
        _sponsorQuote.Setup(controller);
    }
}
