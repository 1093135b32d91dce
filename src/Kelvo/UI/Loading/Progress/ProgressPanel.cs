namespace Zarvo.Kelvo.UI.Loading;

/// <summary>What the player sees while the game loads: its logo, the bar, perhaps a quote, and the platform's mark.</summary>
public sealed class ProgressPanel : Column
{
    private readonly Image _gameTitleLogo = new() { Name = "logo", Width = 288 };
    private readonly LoadingProgressBar _progressBar = new() { Width = 224 };
    private readonly ProgressSponsorQuote _sponsorQuote = new();

    public ProgressPanel() : base(gap: 24) => Children =
    [
        new Spacer(),
        _gameTitleLogo,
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
        _gameTitleLogo.Sprite = controller.GameTitleLogo;
        _progressBar.Setup(controller);
        _sponsorQuote.Setup(controller);
    }
}
