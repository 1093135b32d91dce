namespace Zarvo.Kelvo.UI;

/// <summary>The free cubes.</summary>
public sealed class LaunchReceiveGiftPage : LaunchWizardPageBehaviour<LaunchReceiveGiftPageController>
{
    protected override void ConstructInterface(LaunchReceiveGiftPageController controller)
    {
        ConstructFrame(controller, "launch_wizard.collect", controller.CollectGiftAndContinue);
        Contents.Add(new Label(TextStyle.Title) { Align = TextAlign.Center, Fit = TextFit.Balance }).Bind(controller.Title);
        Contents.Add(new Image("Images/Currency/cube", size: 128));
        Contents.Add(new Label(TextStyle.Display) { Align = TextAlign.Center }).Bind(controller.GiftAmount);
    }
}
