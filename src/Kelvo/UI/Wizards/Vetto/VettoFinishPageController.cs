/*
 * Reports the survey task as finished when the page is about to show, then follows the service's
 * task state to learn the outcome. FinishResult reduces that state to three values, and the texts,
 * the done button and the start of the animation all derive from it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The last page of a survey task: it hands in the answers and shows whether they earned the reward.</summary>
public sealed class VettoFinishPageController : VettoPageControllerBase
{
    private readonly VettoService _service;
    private readonly VettoService.VettoMetadata _metadata;

    public VettoFinishPageController(WizardQueue wizardQueue, VettoService service, VettoService.VettoMetadata metadata) : base(wizardQueue)
    {
        _service = service;
        _metadata = metadata;
        SuccessParticleEngineController = Own(new ParticleEngineController(Animation));
        FailureParticleEngineController = Own(new ParticleEngineController(Animation));
        // Waits for the first result before playing the burst. The service field must be assigned
        // before this point, because the stream reads it.
        Observe(CanCloseWizard.Filter(hasResult => hasResult), () => Animation.Forward());
    }

    public enum Result { Waiting, Success, Failure }

    public AnimationController Animation { get; } = new(0, 0.9f, 0.4f);
    public ParticleEngineController SuccessParticleEngineController { get; }
    public ParticleEngineController FailureParticleEngineController { get; }

    /// <summary>
    /// Any state other than success or failure counts as waiting. DistinctUntilChanged keeps a move
    /// between two such states from being passed on as a new result.
    /// </summary>
    public IObservable<Result> FinishResult => _service.CurrentTaskState.Map(state => state switch
    {
        VettoService.TaskState.TaskSuccess => Result.Success,
        VettoService.TaskState.TaskFailure => Result.Failure,
        _ => Result.Waiting,
    }).DistinctUntilChanged();

    public IObservable<string> PageTitle => FinishResult.Map(result => KelvoStrings.Get(KeyPrefix(result) + "title"));

    public IObservable<string> PageMessage =>
        FinishResult.Map(result => KelvoStrings.Get(KeyPrefix(result) + "message", ("ticketCount", _metadata.MissedTickets.Grouped())));

    public IObservable<bool> CanCloseWizard => FinishResult.Map(result => result != Result.Waiting);

    public override void PageAboutToShow() => _service.TaskHasFinished(TimeUtility.TimeNow(), fullyCompleted: true, "");

    public void FinishButtonTapped() => GoToNextPage();

    /// <summary>
    /// The prefix ends in an underscore and callers add the last word, so Success with "title"
    /// gives "vetto.task_success_title".
    /// </summary>
    private static string KeyPrefix(Result result) => result switch
    {
        Result.Success => "vetto.task_success_",
        Result.Failure => "vetto.task_failure_",
        _ => "vetto.finish_page_",
    };
}
