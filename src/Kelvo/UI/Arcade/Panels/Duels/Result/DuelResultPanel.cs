namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A claimed duel in the light of its outcome, above its date and id.</summary>
public sealed class DuelResultPanel : PanelBehaviour<DuelResultPanelController>
{
    protected override void ConstructInterface(DuelResultPanelController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, controller.DuelResultDataSectionController.BackgroundColor));
        Contents.Add(new DuelResultDataSection(), controller.DuelResultDataSectionController);
        AddFooter(new CustomFooter()).Setup(controller.CustomFooterController);
    }
}
