/*
 * Presents the league on Home with a title, a state text, one action button and two illustrations.
 * The base card supplies the text and button nodes; this class adds the pictures, and Setup binds
 * everything to the controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card before a league day and after it.</summary>
public sealed class HomeLeagueCardStatic : IllustratedCard, IView<HomeLeagueCardStaticController>
{
    private readonly Image _left = new() { Width = 64, Height = 64, HAlign = HAlign.Left, VAlign = VAlign.Top, Rotation = 8, Alpha = 0.6f };
    private readonly Image _right = new() { Width = 88, Height = 88, HAlign = HAlign.Right, VAlign = VAlign.Bottom };

    public HomeLeagueCardStatic() : base(CardStyle.Indigo, picture: null)
    {
        Name = "league_card";
        // The base is given no picture, and its Picture node holds these two images instead.
        Picture.Children = [_left, _right];
    }

    public void Setup(HomeLeagueCardStaticController controller)
    {
        // The league's colour replaces the background whenever the stream gives a value.
        this.Bind(controller.LeagueColor, color => Background = LeagueLooks.CardFill(color));
        Title.Bind(controller.Title);
        Subtitle.Bind(controller.StateLabel);
        ActionButton.Bind(controller.ButtonTitle);
        _left.Bind(controller.LeagueIllustration);
        _right.Bind(controller.LeagueIllustrationFlipped);
        OnTap(controller.PerformAction);
    }
}
