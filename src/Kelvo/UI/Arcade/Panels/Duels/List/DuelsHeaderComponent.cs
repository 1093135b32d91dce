/*
 * Adds the title and a tappable bolt balance to the shared header. A tap only raises the
 * controller's trigger, and the panel controller that observes it opens the store.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The duel screens' title and the bolt balance.</summary>
public sealed class DuelsHeaderComponent : HeaderComponent<DuelsHeaderComponentController>
{
    public override void Setup(DuelsHeaderComponentController controller)
    {
        base.Setup(controller);
        Title.Text = KelvoStrings.Get("duel_panel.title");
        var bolts = Trailing.Add(new BalancePill("bolt") { Name = "duel_bolts", OnClicked = controller.BoltsPillTapped });
        bolts.Label.Bind(controller.BoltsText);
        bolts.Plus.Active = controller.ShowPillPlusIcons;
    }
}
