namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card before a league day and after it.</summary>
public sealed class HomeLeagueCardStatic : HubCard, IView<HomeLeagueCardStaticController>
{
    private readonly Label _title = new(TextStyle.Title);
    private readonly Label _state = new();
    private readonly PillButton _button =
        new(style: ButtonStyle.Light) { HAlign = HAlign.Left, MinWidth = 112, Margin = new Insets(Top: 12) };
    private readonly Image _left = new() { Width = 64, Height = 64, HAlign = HAlign.Left, VAlign = VAlign.Top, Rotation = 8, Alpha = 0.6f };
    private readonly Image _right = new() { Width = 92, Height = 92, HAlign = HAlign.Right, VAlign = VAlign.Bottom };

    public HomeLeagueCardStatic()
    {
        Name = "league_card";
        Content = new Row(gap: 8)
        {
            new Column(gap: 2) { Flex = 1, Children = [_title, _state, _button] },
            new Node { Width = 116, Height = 108, Children = [_left, _right] },
        };
    }

    public void Setup(HomeLeagueCardStaticController controller)
    {
        this.Bind(controller.LeagueColor, color => Background = LeagueLooks.CardFill(color));
        _title.Bind(controller.Title);
        _state.Bind(controller.StateLabel);
        _button.Bind(controller.ButtonTitle);
        _left.Bind(controller.LeagueIllustration);
        _right.Bind(controller.LeagueIllustrationFlipped);
        _button.Clicked += controller.PerformAction;
        Clicked += controller.PerformAction;
    }
}
