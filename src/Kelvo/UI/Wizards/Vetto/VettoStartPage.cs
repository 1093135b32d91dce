/*
 * Builds the opening page of a survey task from its controller: the header with the close button,
 * a burst of tickets, the two texts and a start button, whose tap goes straight back to the
 * controller.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The page that introduces a survey task.</summary>
public sealed class VettoStartPage : VettoMessagePage<VettoStartPageController>
{
    protected override void ConstructInterface(VettoStartPageController controller)
    {
        Header.Add(new VettoPageHeader(), controller.HeaderController);
        this.Drive(controller.Animation);
        AddBurst(controller.ParticleEngineController, "Tickets", TicketPicture);
        (PageTitle.Text, PageMessage.Text) = (controller.PageTitle, controller.PageMessage);
        Footer.Add(new VettoButton("vetto.start_task") { OnClicked = controller.StartButtonTapped });
    }
}
