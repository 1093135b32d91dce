/*
 * Puts the four header components into one node of fixed size and ties each one's activity to its
 * stream in BarsController. They are built together, so a change of round only switches which one
 * is active.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The four bars, of which one at most is active.</summary>
public sealed class Bars : Node, IView<BarsController>
{
    public Bars()
    {
        Width = InterfaceConstants.MainPanelWidth;
        Height = InterfaceConstants.GameBarHeight;
    }

    /// <summary>
    /// Call this once for each instance, since every call adds four more bars.
    /// </summary>
    public void Setup(BarsController controller)
    {
        this.Add(new RegisteredHeaderComponent(), controller.RegisteredHeaderComponentController)
            .BindActive(controller.RegisteredContainerActive);
        this.Add(new ZenBarHeaderComponent(), controller.ZenBarHeaderComponentController)
            .BindActive(controller.ZenBarContainerActive);
        this.Add(new LeagueBarHeaderComponent(), controller.LeagueBarHeaderComponentController)
            .BindActive(controller.LeagueBarContainerActive);
        this.Add(new DuelBarHeaderComponent(), controller.DuelBarHeaderComponentController)
            .BindActive(controller.DuelBarContainerActive);
    }
}
