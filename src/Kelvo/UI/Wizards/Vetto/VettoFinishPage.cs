/*
 * Shows a spinner until the survey task has a result, then a success or failure burst with
 * matching texts. The done button is enabled only once there is a result.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The page that waits for a survey task's result and shows it.</summary>
public sealed class VettoFinishPage : VettoMessagePage<VettoFinishPageController>
{
    protected override void ConstructInterface(VettoFinishPageController controller)
    {
        Header.Add(new VettoPageHeader(), controller.HeaderController);
        this.Drive(controller.Animation);
        var success = AddBurst(controller.SuccessParticleEngineController, "Tickets", TicketPicture);
        var failure = AddBurst(controller.FailureParticleEngineController, "Single", "Images/Vetto/img_vetto_failed");
        var waiting = Stage.Add(new Spinner(size: 48));
        // Fixes the stage at the success burst's height, so the texts below don't move when the
        // spinner gives way to a burst.
        Stage.Height = success.Height;
        // Result has three values and each matches one of these nodes, so exactly one is active at
        // a time.
        this.Bind(controller.FinishResult, result =>
        {
            waiting.Active = result == VettoFinishPageController.Result.Waiting;
            success.Active = result == VettoFinishPageController.Result.Success;
            failure.Active = result == VettoFinishPageController.Result.Failure;
        });
        PageTitle.Bind(controller.PageTitle);
        PageMessage.Bind(controller.PageMessage);
        var done = Footer.Add(new VettoButton("vetto.done") { OnClicked = controller.FinishButtonTapped });
        done.Bind(controller.CanCloseWizard, done.SetEnabled);
    }
}
