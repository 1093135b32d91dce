/*
 * Assembles the duel list screen from a glow, the data section with its controller, and a footer
 * button whose tap goes to the controller's StartDuel, which opens the tier panel.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's duels above the button that starts another.</summary>
public sealed class DuelsPanel : PanelBehaviour<DuelsPanelController>
{
    protected override void ConstructInterface(DuelsPanelController controller)
    {
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandBlue));
        Contents.Add(new DuelsDataSection(), controller.DuelsDataSectionController);
        AddFooter(new ArcadeStandardButton(KelvoStrings.Get("duel_panel.start")) { OnClicked = controller.StartDuel });
    }
}
