/*
 * Presents the running league day on Home: league name, the player's attempts, an illustration and
 * the figures. The constructor builds the content, then Setup binds it to the controller and makes
 * the whole card clickable. Each Setup adds a click handler, so a second call would run the action
 * twice per tap.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card of a running league day.</summary>
public sealed class HomeLeagueCardActive : HubCard, IView<HomeLeagueCardActiveController>
{
    private readonly Label _title = new(TextStyle.Title);
    private readonly Label _description = new();
    private readonly Image _illustration = new() { Width = 72, Height = 72 };
    private readonly LeagueFigures _figures = new();

    public HomeLeagueCardActive()
    {
        Name = "league_card";
        var caption = new TranslatedLabel("leagues_card.leagues", TextStyle.Caption);
        var heading = new Column(gap: 2) { Flex = 1, Children = [caption, _title, _description] };
        Content = new Column(gap: 12) { new Row(gap: 8) { heading, _illustration }, _figures };
    }

    public void Setup(HomeLeagueCardActiveController controller)
    {
        this.Bind(controller.LeagueColor, color => Background = LeagueLooks.CardFill(color));
        _title.Bind(controller.LeagueTitle);
        _description.Bind(controller.PlayerAttemptDescription);
        _illustration.Bind(controller.LeagueIllustration);
        // The figures bind themselves to the same controller, so they and the title describe the
        // same standing.
        _figures.Setup(controller);
        Clicked += controller.PerformAction;
    }
}
