namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player against the opponent to be found, above the button that pays the fee.</summary>
public sealed class DuelStartPanel : PanelBehaviour<DuelStartPanelController>
{
    protected override void ConstructInterface(DuelStartPanelController controller)
    {
        this.Drive(controller.PlayFadeAnimationController);
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandBlue));
        Contents.Add(new DuelStartDataSection(), controller.DuelStartDataSectionController);
        AddFooter(new CustomFooter()).Setup(controller.CustomFooterController);
    }
}
