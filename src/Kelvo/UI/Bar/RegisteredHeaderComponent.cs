/*
 * Lays out the balance pills and the menu button in a row, and Setup ties them to the controller.
 * Texts, visibility and marks flow from its streams to the pills, while clicks flow back as taps.
 * The parts are protected, so a subclass can restyle them.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The four balances and the menu button.</summary>
public class RegisteredHeaderComponent : Row, IView<RegisteredHeaderComponentController>
{
    public RegisteredHeaderComponent() : base(gap: 4)
    {
        Padding = new Insets(Left: 6, Right: 2);
        Menu.Add(NavigationIcon);
        // The menu takes the room that the pills leave, and its right alignment keeps the button
        // at the end of the row.
        Menu.Flex = 1;
        Menu.HAlign = HAlign.Right;
        Children = [Sats, Tickets, Cubes, Bolts, Menu];
    }

    /// <summary>
    /// Plain icons start out white, which lets BalancePill.Tint colour them.
    /// </summary>
    protected BalancePill Sats { get; } = new("sats", isPlain: true);

    protected BalancePill Tickets { get; } = new("ticket", isPlain: true);

    protected BalancePill Cubes { get; } = new("cube", isPlain: true);

    protected BalancePill Bolts { get; } = new("bolt", isPlain: true);

    protected Button Menu { get; } = new() { Name = "menu", Width = 40, Height = 40, CornerRadius = Corners.Round };

    protected NavigationIcon NavigationIcon { get; } = new();

    /// <summary>
    /// Call this once for each instance: the click handlers add up, and a second call would emit
    /// every tap twice.
    /// </summary>
    public void Setup(RegisteredHeaderComponentController controller)
    {
        Sats.Label.Bind(controller.SatsText);
        Sats.Notification.BindActive(controller.ShowSatsNotification);
        Sats.Clicked += controller.SatsPillTapped;
        Tickets.Label.Bind(controller.TicketsText);
        Tickets.Clicked += controller.TicketsPillTapped;
        // Cubes show only in a game with avatars, and bolts below only in one with betting; sats
        // and tickets have no such condition.
        Cubes.BindActive(controller.HasCubes);
        Cubes.Label.Bind(controller.CubesText);
        Cubes.Plus.BindActive(controller.ShowPillPlusIcons);
        Cubes.Clicked += controller.CubesPillTapped;
        Bolts.BindActive(controller.HasBolts);
        Bolts.Label.Bind(controller.BoltsText);
        Bolts.Plus.BindActive(controller.ShowPillPlusIcons);
        Bolts.Notification.BindActive(controller.ShowBoltsNotification);
        Bolts.Clicked += controller.BoltsPillTapped;
        Menu.Clicked += controller.MenuButtonTapped;
    }
}
