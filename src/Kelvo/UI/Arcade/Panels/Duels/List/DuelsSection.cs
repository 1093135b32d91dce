namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that leads to duels, with a ribbon while results wait.</summary>
public sealed class DuelsSection : HubCard, IView<DuelsSectionController>
{
    private readonly PillButton _button = new(style: ButtonStyle.Light)
    {
        Name = "duels_button",
        MinWidth = 128,
        HAlign = HAlign.Left,
    };

    private readonly Pill _ribbon = new()
    {
        Name = "duels_ribbon",
        IgnoreLayout = true,
        HAlign = HAlign.Right,
        VAlign = VAlign.Top,
        Margin = 8,
        Background = KelvoSwatch.BrandYellow,
        Foreground = KelvoSwatch.BlueDark80,
    };

    public DuelsSection() : base(CardStyle.Blue)
    {
        Name = "duels_card";
        AddIllustration("Images/Duels/img_duel_robots", 136).Height = 96;
        Content = new Column(gap: 16)
        {
            new Column(gap: 2)
            {
                new TranslatedLabel("duel_panel.title", TextStyle.Title),
                new TranslatedLabel("home_panel.duel_subtitle"),
            },
            _button,
        };
        Add(_ribbon);
    }

    public void Setup(DuelsSectionController controller)
    {
        _ribbon.BindActive(controller.HasResultsToClaim);
        _ribbon.Label.Bind(controller.ResultsLabel);
        _button.Bind(controller.ButtonLabel);
        _button.BindClick(controller.OpenDuelsPanel);
        this.BindClick(controller.OpenDuelsPanel);
    }
}
