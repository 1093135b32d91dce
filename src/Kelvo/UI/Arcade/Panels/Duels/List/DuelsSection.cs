/*
 * Presents duels as an illustrated card with fixed texts, a button and a corner ribbon. Setup
 * binds the ribbon and the button label to the controller, and a tap on the card asks it to open
 * the duels.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that leads to duels, with a ribbon while results wait.</summary>
public sealed class DuelsSection : IllustratedCard, IView<DuelsSectionController>
{
    /// <summary>
    /// IgnoreLayout takes the ribbon out of the card's flow, so it sits in the top right corner
    /// without moving the other content.
    /// </summary>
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

    public DuelsSection() : base(CardStyle.Blue, "Images/Duels/img_duel_robots")
    {
        (Name, ActionButton.Name) = ("duels_card", "duels_button");
        Picture.Width = 136;
        Title.Text = KelvoStrings.Get("duel_panel.title");
        Subtitle.Text = KelvoStrings.Get("home_panel.duel_subtitle");
        Add(_ribbon);
    }

    public void Setup(DuelsSectionController controller)
    {
        _ribbon.BindActive(controller.HasResultsToClaim);
        _ribbon.Label.Bind(controller.ResultsLabel);
        ActionButton.Bind(controller.ButtonLabel);
        OnTap(controller.OpenDuelsPanel);
    }
}
