/*
 * Builds the panel's interface once from its controller: a glow behind, the duel's section in the
 * contents and a footer with the action and skip buttons.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A duel from the saved score to the claimed prizes.</summary>
public sealed class DuelFinishPanel : PanelBehaviour<DuelFinishPanelController>
{
    protected override void ConstructInterface(DuelFinishPanelController controller)
    {
        var section = controller.DuelFinishDataSectionController;
        Backdrop.Add(new PanelGlow(Scroll, section.GradientColor)).BindAlpha(section.InterfaceAlpha);
        var prizes = Contents.Add(new DuelFinishDataSection { Flex = 1 }, section).Prizes;
        AddPinned(prizes.Balance).Margin = 12;
        // Balance and particles come from the section but hang on the panel itself, outside the
        // contents.
        Add(prizes.Particles).Bind(controller.StackingFaderController);

        var buttons = AddFooter(new SkippableButton());
        // One alpha serves both buttons, since skip gets the remainder.
        buttons.BindActionAlpha(section.ActionButtonAlpha);
        buttons.Action.Bind(section.ActionButtonTitle);
        buttons.Action.BindInteractable(section.ActionButtonInteractable);
        buttons.Action.BindClick(section.ActionButtonTapped);
        buttons.Skip.BindInteractable(section.SkipButtonInteractable);
        buttons.Skip.BindClick(section.SkipButtonTapped);
    }
}
