namespace Zarvo.Kelvo.UI;

/// <summary>A page of the launch wizard: the game's icon, the page's own contents, the dots and one button.</summary>
public abstract class LaunchWizardPageBehaviour<TController> : WizardPageBehaviour<TController> where TController : LaunchPageControllerBase
{
    protected void ConstructFrame(TController controller, string buttonKey, Action proceed)
    {
        Header.Add(new LoadingHeader { Margin = new Insets(Top: 32) }).Setup(controller.LoadingHeaderController);
        Footer.Add(new PageIndicatorDisplay(), controller.PageIndicatorDisplayController);
        Footer.Add(new ArcadeStandardButton(KelvoStrings.Get(buttonKey)) { OnClicked = proceed });
    }
}
