/*
 * Runs one survey question from loading its picture to recording its outcome. Loading starts in
 * the constructor and may end before or after the page is shown, so PageHasShown and SetPageState
 * each check for a failure. Answers and skips both end in FinishJob, which stamps the finish time
 * and leaves the page.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A page that asks about a picture. It starts loading the picture at once, and skips itself if that fails.</summary>
public abstract class VettoJobPageController : VettoPageControllerBase
{
    private readonly VettoJob _job;
    private readonly Variable<Sprite?> _jobSprite = new(null);
    private VettoPageState _pageState = VettoPageState.SpriteLoading;
    private string _cachedError = "";
    /// <summary>
    /// Lets a failure that comes early wait in _cachedError until the page is shown, rather than
    /// skip a page whose turn hasn't come.
    /// </summary>
    private bool _hasShown;

    protected VettoJobPageController(WizardQueue wizardQueue, VettoJob job, string jobLabel, int fetchTimeout) : base(wizardQueue)
    {
        _job = job;
        JobLabel = jobLabel;
        LoadSpriteAsync(job.MediaUrl, fetchTimeout).Forget();
    }

    public string JobId => _job.Identifier;
    public string JobLabel { get; }
    public string JobDescription => _job.Description;
    public IReadableData<Sprite?> JobSprite => _jobSprite;
    public IObservable<bool> HasLoadedImage => _jobSprite.Map(sprite => sprite is not null);

    public override void PageHasShown()
    {
        // Set before the checks below, so that a skipped job has a start time too.
        _job.JobStarted = TimeUtility.TimeNow();
        _hasShown = true;
        if (_pageState == VettoPageState.SpriteFailure)
            SkipJob(_cachedError);
        else if (OtherReasonToSkip(_job.JobStarted) is { } error)
            SkipJob(error);
    }

    protected virtual string? OtherReasonToSkip(DateTime now) => null;

    /// <summary>Records the job's outcome and moves on, unless the page is leaving already.</summary>
    protected void FinishJob(Action recordOutcome)
    {
        // Lets only the first outcome count, for instance when a load failure arrives after the
        // page was already skipped for another reason.
        if (HasLeft || IsDisposed)
            return;
        recordOutcome();
        _job.JobFinished = TimeUtility.TimeNow();
        GoToNextPage();
    }

    private void SkipJob(string error) => FinishJob(() => _job.Error = error);

    private async Task LoadSpriteAsync(string uri, int fetchTimeout)
    {
        var (sprite, error) = await WebUtility.GetRemoteTexture(uri, fetchTimeout);
        _jobSprite.Value = sprite;
        SetPageState(sprite is null ? VettoPageState.SpriteFailure : VettoPageState.SpriteSuccess, error);
    }

    private void SetPageState(VettoPageState state, string error)
    {
        (_pageState, _cachedError) = (state, error);
        // Before the page is shown, the failure is only stored, and PageHasShown acts on it.
        if (state == VettoPageState.SpriteFailure && _hasShown)
            SkipJob(error);
    }
}
