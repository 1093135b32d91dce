namespace Zarvo.Kelvo.UI;

/// <summary>The three starting avatars side by side.</summary>
public sealed class LaunchPickAvatarPage : LaunchWizardPageBehaviour<LaunchPickAvatarPageController>
{
    protected override void ConstructInterface(LaunchPickAvatarPageController controller)
    {
        ConstructFrame(controller, "launch_wizard.continue", controller.PickAvatarAndContinue);
        Contents.Add(new TranslatedLabel("launch_wizard.pick_avatar_title", TextStyle.Display) { Align = TextAlign.Center });
        Contents.Add(new Grid(columns: 3, gap: 8))
            .BindCells(controller.AvatarBodyControllers, () => new AvatarBodyRadioButton(), (cell, choice) => cell.Setup(choice));
    }
}
