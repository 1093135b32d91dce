/*
 * Stacks the league's illustration, name, icon with number, and the player's figures into the head
 * of the league panel. Setup binds each part to the controller, then passes that same controller
 * on to the nested figures, which accept it through its base type.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The league's picture and name over the player's figures.</summary>
public sealed class LeagueDataSection : Column, IView<LeagueDataSectionController>
{
    private readonly Image _illustration = new() { Height = 112 };
    private readonly Label _title = new(TextStyle.Display) { Align = TextAlign.Center, Fit = TextFit.Shrink };
    private readonly Image _icon = new() { Width = 18, Height = 18 };
    private readonly Label _number = new() { Muted = true };
    private readonly Label _description = new() { Muted = true };
    /// <summary>
    /// These initializers run after the LeagueFigures constructor, so the corner radius of 16
    /// replaces the 12 set there.
    /// </summary>
    private readonly LeagueFigures _figures = new() { Margin = new Insets(Top: 8), CornerRadius = 16 };

    public LeagueDataSection() : base(gap: 4) => Children =
    [
        _illustration,
        _title,
        new Row(gap: 6) { ContentHAlign = HAlign.Center, Children = [_icon, _number] },
        _figures,
        new Node { ContentHAlign = HAlign.Center, Margin = new Insets(Top: 4), Children = [_description] },
    ];

    public void Setup(LeagueDataSectionController controller)
    {
        _illustration.Bind(controller.LeagueIllustration);
        _title.Bind(controller.LeagueTitle);
        _icon.Bind(controller.LeagueIcon);
        _icon.BindColor(controller.LeagueColor);
        _number.Bind(controller.LeagueNumber);
        _description.Bind(controller.PlayerAttemptDescription);
        // Tints the strip with the league's colour at 24% opacity, in place of the dark fill
        // LeagueFigures gives itself, and follows the league when it changes.
        _figures.BindBackground(controller.LeagueColor.Map(color => color.WithAlpha(0.24f)));
        _figures.Setup(controller);
    }
}
