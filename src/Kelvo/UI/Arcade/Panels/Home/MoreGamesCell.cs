/*
 * Binds one game to the shared GameRow shape and adds a line about tickets under the name. The
 * contents are bound to observables, so a cell can change while it is on screen.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One of the maker's other games in Home's list, with the button that gets or opens it.</summary>
public sealed class MoreGamesCell : GameRow, IView<MoreGamesCellController>
{
    private readonly Label _tickets = new(TextStyle.Caption) { Muted = true, Flex = 1 };
    private readonly Row _ticketsContainer;

    /// <summary>
    /// The row is kept so that Setup can hide the ticket image and its text together.
    /// </summary>
    public MoreGamesCell() => _ticketsContainer = Details.Add(new Row(gap: 4) { new Image("Images/Currency/ticket", size: 16), _tickets });

    public void Setup(MoreGamesCellController controller)
    {
        Picture.Bind(controller.GameIcon);
        Title.Bind(controller.Name);
        _tickets.Bind(controller.TicketsLabelText);
        _ticketsContainer.BindActive(controller.ShowTicketsPromotion);
        NewBadge.BindActive(controller.IsNewGame);
        ActionButton.Bind(controller.PlayButtonType, ActionButton.ChangeButtonType);
        ActionButton.Bind(controller.PlayButtonTitle);
        ActionButton.BindClick(controller.OpenGame);
    }
}
