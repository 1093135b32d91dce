/*
 * Lays out a game's icon, title, new badge, ticket line and button in one row. The constructor
 * builds the tree, and Setup binds each changing part to the controller, so the cell follows its
 * game without being built again.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One of the maker's other games in Home's list, with the button that gets or opens it.</summary>
public sealed class MoreGamesCell : Row, IView<MoreGamesCellController>
{
    private readonly Image _icon = new() { Width = 52, Height = 52 };
    private readonly Label _title = new() { Bold = true };
    private readonly Pill _newBadge = new(KelvoStrings.Get("cross_promotion.new")) { Background = KelvoSwatch.PinkDark20 };
    private readonly Label _tickets = new(TextStyle.Caption) { Muted = true, Flex = 1 };
    private readonly Row _ticketsContainer = new(gap: 4) { new Image("Images/Currency/ticket", size: 16) };
    private readonly ArcadeStandardButton _play = new() { Width = 72, Height = 36, Padding = Insets.Symmetric(horizontal: 8) };

    public MoreGamesCell() : base(gap: 12)
    {
        // Added here because a field initialiser cannot refer to another instance field.
        _ticketsContainer.Add(_tickets);
        // The middle column takes the spare width, which keeps the button at the far end whatever
        // the title's length.
        Children = [_icon, new Column(gap: 4) { Flex = 1, Children = [new Row(gap: 8) { _title, _newBadge }, _ticketsContainer] }, _play];
    }

    public void Setup(MoreGamesCellController controller)
    {
        _icon.Bind(controller.GameIcon);
        _title.Bind(controller.Name);
        _tickets.Bind(controller.TicketsLabelText);
        // Switches the whole row, so the ticket icon goes together with its text.
        _ticketsContainer.BindActive(controller.ShowTicketsPromotion);
        _newBadge.BindActive(controller.IsNewGame);
        // Each new type is passed to ChangeButtonType, while the title follows an observable of
        // its own.
        _play.Bind(controller.PlayButtonType, _play.ChangeButtonType);
        _play.Bind(controller.PlayButtonTitle);
        _play.BindClick(controller.OpenGame);
    }
}
