/*
 * Fills the panel with a blue glow on the backdrop and a single section, the list of tiers, driven
 * by the controller's DuelTiersDataSectionController.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The choice of stakes before a duel.</summary>
public sealed class DuelTiersPanel : PanelBehaviour<DuelTiersPanelController>
{
    protected override void ConstructInterface(DuelTiersPanelController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandBlue));
        Contents.Add(new DuelTiersDataSection(), controller.DuelTiersDataSectionController);
    }
}
