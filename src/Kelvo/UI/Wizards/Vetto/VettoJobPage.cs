namespace Zarvo.Kelvo.UI;

/// <summary>A survey page with a picture and a question about it. A subclass adds the way to answer.</summary>
public abstract class VettoJobPage<TController> : WizardPageBehaviour<TController> where TController : VettoJobPageController
{
    protected sealed override void ConstructInterface(TController controller)
    {
        Header.Add(new VettoPageHeader(controller.JobLabel), controller.HeaderController);
        Contents.Padding = Insets.Symmetric(InterfaceConstants.Margin, 8);
        var picture = Contents.Add(new VettoImageScroll());
        picture.Bind(controller.JobSprite, picture.SetSprite);
        Contents.Add(new Label(controller.JobDescription, TextStyle.Title) { Align = TextAlign.Center });
        ConstructAnswer(controller);
    }

    protected abstract void ConstructAnswer(TController controller);
}
