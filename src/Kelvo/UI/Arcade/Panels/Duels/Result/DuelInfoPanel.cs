namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The duel on the table. The opponent's score stays a secret until the reveal.</summary>
public sealed class DuelInfoPanel : PanelBehaviour<DuelInfoPanelController>
{
    protected override void ConstructInterface(DuelInfoPanelController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandBlue));
        Contents.Add(new DuelInfoDataSection(), controller.DuelInfoDataSectionController);
    }
}
