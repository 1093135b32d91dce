/*
 * Stacks the title, the boost cells and the button for older ones, all bound to the controller's
 * streams. The footer button appears while the controller allows a boost, and its tap goes to
 * BoostNow.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The list of boosts, with a button for older ones.</summary>
public sealed class BoostsPanel : PanelBehaviour<BoostsPanelController>
{
    protected override void ConstructInterface(BoostsPanelController controller)
    {
        Contents.Add(new Image("Images/Prizes/img_sats_pile") { Height = 72 });
        Contents.Add(new Label { Align = TextAlign.Center, Padding = new Insets(24, 0, 24, 4) }).Bind(controller.Title);
        Contents.Add(new Column(gap: 8)).BindCells(controller.CurrentBoosts, () => new BoostCell());
        // Derived from the same list as the cells, so the notice gives way when a first boost
        // arrives.
        Contents.Add(new EmptyState("boosts_panel.no_boosts")).BindActive(controller.CurrentBoosts.Map(boosts => boosts.Count == 0));
        Contents.Add(new ShowMoreButton(controller.HasMoreBoosts, controller.ShowMoreBoosts));
        AddFooter(new PillButton(KelvoStrings.Get("boosts_panel.boost_now")) { OnClicked = controller.BoostNow })
            .BindActive(controller.CanBoostNow);
    }
}
