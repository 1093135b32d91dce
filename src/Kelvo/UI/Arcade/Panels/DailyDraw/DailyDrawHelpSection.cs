/*
 * Builds the help card with its three community links, followed by the legal text. The whole
 * content is made in Setup, because the link actions come from the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The community links and the small print at the end of the draw's panel.</summary>
public sealed class DailyDrawHelpSection() : Column(gap: 12), IView<DailyDrawHelpSectionController>
{
    public void Setup(DailyDrawHelpSectionController controller) => Children =
    [
        Links(controller),
        new Label(KelvoStrings.PrizeLegalText(), TextStyle.Caption) { Muted = true, Align = TextAlign.Center },
    ];

    private static TitledCard Links(DailyDrawHelpSectionController controller)
    {
        var card = new TitledCard("daily_draw_panel.help_title", new TranslatedLabel("daily_draw_panel.help_subtitle"));
        // Without jackpots the whole link card is inactive, while the legal text below it remains.
        // The flag is a plain bool, so it is applied once in Setup.
        card.Active = controller.HasJackpots;
        card.Add(new Grid(columns: 3, gap: 8)
        {
            Link("send", "telegram", controller.OpenTelegram),
            Link("chat", "discord", controller.OpenDiscord),
            Link("megaphone", "twitter", controller.OpenTwitter),
        });
        return card;
    }

    /// <summary>
    /// The icon and the text are named separately: "send" and "telegram" give the send icon above
    /// the text for daily_draw_panel.telegram.
    /// </summary>
    private static Button Link(string icon, string key, Action open) => new()
    {
        Background = KelvoSwatch.Grey80,
        CornerRadius = 12,
        Padding = 12,
        OnClicked = open,
        Children =
        [
            new Column(gap: 6)
            {
                new Icon(icon),
                new TranslatedLabel("daily_draw_panel." + key, TextStyle.Caption) { Align = TextAlign.Center },
            },
        ],
    };
}
