namespace Zarvo.Kelvo.UI;

/// <summary>Introduces avatars.</summary>
public sealed class AvatarCreationPage : WizardPageBehaviour<AvatarCreationPageController>
{
    protected override void ConstructInterface(AvatarCreationPageController controller)
    {
        Contents.Children =
        [
            new Image(IconProvider.GetIcon(IconName.IconRobotHead)) { Height = 120, Color = KelvoSwatch.BrandBlue },
            new TranslatedLabel("avatar_wizard.title", TextStyle.Display) { Align = TextAlign.Center },
            new TranslatedLabel("avatar_wizard.description") { Align = TextAlign.Center, Muted = true },
        ];
        Footer.Add(new ArcadeStandardButton(KelvoStrings.Get("launch_wizard.continue")) { OnClicked = controller.ButtonTapped });
    }
}
