/*
 * Supplies the texts and animation of the opening page and reports the start of the task. The
 * animation runs forward as the page is about to show, and the start time goes to the service once
 * it has shown, before any tap on the button is needed.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The first page of a survey task, which names the reward.</summary>
public sealed class VettoStartPageController : VettoPageControllerBase
{
    private readonly VettoService _service;

    public VettoStartPageController(WizardQueue wizardQueue, VettoService service, VettoService.VettoMetadata metadata) : base(wizardQueue)
    {
        _service = service;
        // Animation already exists here, because property initialisers run before the constructor
        // body.
        ParticleEngineController = Own(new ParticleEngineController(Animation));
        PageTitle = KelvoStrings.Get("vetto.start_page_title", ("ticketCount", metadata.MissedTickets.Grouped()));
    }

    public AnimationController Animation { get; } = new(0, 0.9f, 0.4f);
    public ParticleEngineController ParticleEngineController { get; }
    public string PageTitle { get; }
    public string PageMessage { get; } = KelvoStrings.Get("vetto.start_page_message");

    public override void PageAboutToShow() => Animation.Forward();

    public override void PageHasShown() => _service.TaskHasStarted(TimeUtility.TimeNow());

    /// <summary>
    /// A second tap does nothing, since GoToNextPage acts only once per page.
    /// </summary>
    public void StartButtonTapped() => GoToNextPage();
}
