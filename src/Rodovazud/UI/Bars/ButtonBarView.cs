/*
 * Lays out the row of bar buttons and wires them to a ButtonBarViewModel. The constructor only
 * builds the nodes and applies the skin. Setup then attaches the click handlers and binds the view
 * model's streams, which from then on decide what shows, what can be pressed and where a bubble
 * appears. No game rule is decided here.
 */
namespace Rodovazud.UI;

/// <summary>The bar below the cards. Duel, shop and finish are three faces of one button: only one shows at a time.</summary>
public sealed class ButtonBarView : Row
{
    private readonly BarButton _league = new("league");
    private readonly LeagueGridView _leagueGrid = new(cellSize: 8, gap: 1);
    private readonly BarButton _duel = new("duel");
    private readonly BarButton _shop = new("shop");
    private readonly BarButton _finish = new("finish");
    private readonly BarButton _newDeal = new("new_deal");
    private readonly HintButtonView _hint = new();
    private readonly BarButton _undo = new("undo");

    public ButtonBarView()
    {
        Padding = 4;
        CornerRadius = 22;
        Children = [_league, _duel, _shop, _finish, _newDeal, _hint, _undo];
        // Index 0 puts the grid ahead of the icon and the bubble in the picture, so the bubble
        // stays last.
        _league.Picture.Insert(0, _leagueGrid);
        this.WithSkinBackground("bar-background").WithSkinForeground("bar-value");
    }

    /// <summary>
    /// Call it once per view: handlers are added with += and not removed here, so a second call
    /// would make each click act twice.
    /// </summary>
    public void Setup(ButtonBarViewModel viewModel)
    {
        _hint.Setup(viewModel.HintButton);
        _leagueGrid.Setup(viewModel.LeagueGrid);
        _league.Clicked += viewModel.OnLeagueButtonClicked;
        _duel.Clicked += viewModel.OnDuelButtonClicked;
        // Shop and finish share the duel handler, which chooses what to do from the current round,
        // not from the button pressed.
        _shop.Clicked += viewModel.OnDuelButtonClicked;
        _finish.Clicked += viewModel.OnDuelButtonClicked;
        _newDeal.Clicked += viewModel.OnDrawButtonClicked;
        _undo.Clicked += viewModel.OnUndoButtonClicked;

        this.Bind(viewModel.IsRoundWon, isWon =>
            _finish.Interactable = _newDeal.Interactable = _hint.Interactable = _undo.Interactable = !isWon);
        this.Bind(viewModel.ShowShopIcon, show => _shop.Visible = show);
        this.Bind(viewModel.ShowDuelIcon, show => _duel.Visible = show);
        this.Bind(viewModel.IsNormalRound, isNormal =>
            (_finish.Visible, _league.Visible, _newDeal.Visible) = (!isNormal, isNormal, isNormal));
        this.Bind(viewModel.ShowDuelNotificationBubble, show => _duel.NotificationBubble.Active = show);
        // Grid and icon share one picture, so they swap: exactly one of them is visible.
        this.Bind(viewModel.ShowGrid, show => (_leagueGrid.Visible, _league.Icon.Visible) = (show, !show));
        this.Bind(viewModel.ShowLeagueNotificationBubble, show => _league.NotificationBubble.Active = show);
    }
}
