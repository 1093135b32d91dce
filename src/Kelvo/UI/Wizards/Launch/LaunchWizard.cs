namespace Zarvo.Kelvo.UI;

/// <summary>Shows the launch wizard's pages on black.</summary>
public sealed class LaunchWizard : Node, ILaunchPageFactory, IView<LaunchWizardController>
{
    private static readonly ViewFactory LaunchPageFactory = new("Invalid wizard page type",
    [
        ViewTemplate.For<LaunchPickAvatarPageController, LaunchPickAvatarPage>(),
        ViewTemplate.For<LaunchReceiveGiftPageController, LaunchReceiveGiftPage>(),
    ]);

    public LaunchWizard()
    {
        Background = KelvoSwatch.GreyBlack;
        BlocksPointer = false;
    }

    public void Setup(LaunchWizardController controller)
    {
        controller.LaunchWizardQueue.LaunchPageFactory = this;
        this.Bind(controller.ContentsVisibilityFaderController);
        this.Drive(controller.WizardAnimation);
    }

    public void OpenLaunchPage(LaunchPageControllerBase controller)
    {
        BlocksPointer = true;
        LaunchPageFactory.Create(controller, this);
    }

    public void ClearPages()
    {
        BlocksPointer = false;
        DestroyChildren();
    }
}
