/*
 * Takes a player through one survey task at a time, from the request to the reported answers.
 * RequestVettoTask first sends any stored report, then fetches a task and opens a wizard whose
 * pages call back with TaskHasStarted and TaskHasFinished. Finishing collates the answers, posts
 * them, hands the verdict to the caller's callback and moves the observable state to success or
 * failure. A report is stored in UserPrefs before it is posted and cleared once a reply has been
 * parsed, so SendUnsentFinish can repeat it. Availability is worked out separately, from settings,
 * location, language and the player's abilities.
 */
namespace Zarvo.Kelvo.Vetto;

/// <summary>Runs paid survey tasks: fetches one, shows it as a wizard, reports the answers and passes on the verdict.</summary>
public sealed class VettoService : ControllerBase
{
    /// <summary>
    /// Sent both in the query for a task and in the report on it, so that the two name the same
    /// environment.
    /// </summary>
    public const string VettoEnvironment = "production";

    private readonly KelvoCore _core;
    private readonly CloudProfile _cloudProfile;
    private readonly WizardController _wizard;
    private readonly Variable<TaskState> _currentVettoState = new(TaskState.NoTask);
    private readonly Variable<bool> _isAvailable = new(false);
    private readonly Variable<DateTime?> _nextTaskAt = new(null);
    private VettoServiceData? _currentVettoTask;
    private VettoRewardCallback? _rewardCallback;
    private bool _allowVetto;
    /// <summary>
    /// Set by RequestVettoTask before its first await and cleared in FetchTask's finally block, so
    /// a second request in between is turned away.
    /// </summary>
    private bool _isFetching;
    private int _taskFetchTimeout;
    /// <summary>
    /// Handed to the question pages as they are created, so a later settings change does not reach
    /// a wizard that is already open.
    /// </summary>
    private int _imageFetchTimeout;

    public VettoService(KelvoCore core, CloudProfile cloudProfile, CloudSettings cloudSettings, WizardController wizardController)
    {
        _core = core;
        _cloudProfile = cloudProfile;
        _wizard = wizardController;
        // The abilities are discarded from the tuple but must stay among the sources: IsAllowed
        // reads them itself, and a change in them has to recompute availability.
        Observe(cloudProfile.PlayerLocation.CombineLatest(cloudSettings.VettoConfigData, cloudProfile.PlayerAbilities), latest =>
        {
            var (location, config, _) = latest;
            _allowVetto = config.HasVetto && config.IsAvailableForLocation(location)
                && config.IsAvailableForDeviceLanguage(UtilityPlugin.DeviceLanguageCode());
            (_taskFetchTimeout, _imageFetchTimeout) = (config.TaskFetchTimeout, config.ImageFetchTimeout);
            _isAvailable.Value = IsAllowed;
        });
        Observe(wizardController.CancelWizardTrigger, CancelVettoTask);
    }

    public delegate void VettoRewardCallback(bool hasReward);

    public enum TaskState { NoTask, TaskLoaded, TaskStarted, TaskSuccess, TaskFailure }

    public IReadableData<TaskState> CurrentTaskState => _currentVettoState;

    /// <summary>Whether it is worth offering this player a task.</summary>
    public IReadableData<bool> IsAvailable => _isAvailable;

    /// <summary>When the survey service next has a task, if it said so on refusing one.</summary>
    public IReadableData<DateTime?> NextTaskAt => _nextTaskAt;

    /// <summary>
    /// A recorded ban outweighs everything else. Otherwise either route is enough: a player whose
    /// abilities allow Vetto gets in even where the settings, location or language rule it out.
    /// </summary>
    private bool IsAllowed => !_core.UserPrefs.PlayerCannotCompleteJobs && (_allowVetto || _cloudProfile.PlayerAbilities.Value.AllowVetto);

    /// <summary>True when a task was loaded and its wizard has opened. Never fails.</summary>
    public async Task<bool> RequestVettoTask(VettoMetadata metadata, VettoRewardCallback rewardCallback)
    {
        // This comes before DropTask, so a request made while a wizard is open leaves the task in
        // progress alone.
        if (_isFetching || _wizard.IsOpen)
            return false;
        // From here on a report still under way for the earlier task can no longer change the
        // state, because Finish compares its task with the current one.
        DropTask();
        if (!_core.AuthControl.User.IsSignedIn || !IsAllowed)
            return false;

        // Each way out from here must end the preload, either by opening the wizard or by
        // cancelling it.
        _wizard.BeginPreload();
        _isFetching = true;

        // A new task would replace the unreported one at the service, and the answers to it would be lost.
        await SendUnsentFinish();
        var task = await FetchTask(_core.AuthControl.User.UserId);
        // The wizard is checked again because something else may have opened it during the awaits.
        // The fetched task is then given up without being shown.
        if (task is null || _wizard.IsOpen)
        {
            _wizard.CancelPreload();
            return false;
        }

        // The task and callback are in place before the wizard opens, since its pages hold this
        // service and their calls depend on both.
        _currentVettoTask = task;
        _rewardCallback = rewardCallback;
        _wizard.OpenWizard(CreateVettoWizardPages(task.Jobs, metadata));
        _currentVettoState.Value = TaskState.TaskLoaded;
        return true;
    }

    public void TaskHasStarted(DateTime dateStarted)
    {
        if (_currentVettoTask is null)
            return;
        _currentVettoTask.StartTask(dateStarted);
        _currentVettoState.Value = TaskState.TaskStarted;
    }

    public void TaskHasFinished(DateTime dateCompleted, bool fullyCompleted, string currentQuestionId)
    {
        // Matches both no task and a task that already has a finish time, so a second call for the
        // same task sends nothing.
        if (_currentVettoTask is not { TaskFinished: null } task)
            return;
        // Must be set before CollateResults, which copies the finish time into the report.
        task.TaskFinished = dateCompleted;
        // The callback is passed along rather than read after the await, when a newer request may
        // have replaced the field.
        Finish(task, task.CollateResults(fullyCompleted, currentQuestionId), _rewardCallback).Forget();
    }

    /// <summary>Answers the wizard's cancel requests, which also come from the pages of other features.</summary>
    public void CancelVettoTask(WizardPageControllerBase? currentPageController)
    {
        if (currentPageController is not VettoPageControllerBase { IsDisposed: false })
            return;
        // With a verdict in, or on the last page, there is no work left to lose, so the wizard
        // closes without asking.
        if (_currentVettoState.Value is TaskState.TaskSuccess or TaskState.TaskFailure
            || currentPageController is VettoFinishPageController)
        {
            _wizard.CloseWizard();
            return;
        }

        _core.PopupsStack.ShowAlert(new CommonAlertData
        {
            Title = KelvoStrings.Get("vetto.exit_title"),
            Description = KelvoStrings.Get("vetto.exit_message"),
            PrimaryButtonTitle = KelvoStrings.Get("vetto.exit"),
            PrimaryAction = () => Leave(currentPageController),
            SecondaryButtonTitle = KelvoStrings.Get("vetto.continue"),
        });
    }

    /// <summary>
    /// Leaving from the start page drops the task without a report, as no question was reached.
    /// Leaving from a question reports the answers so far as cancelled, with the id of that
    /// question.
    /// </summary>
    private void Leave(WizardPageControllerBase page)
    {
        if (page is VettoStartPageController)
            DropTask();
        else if (page is VettoJobPageController jobPage)
            TaskHasFinished(TimeUtility.TimeNow(), fullyCompleted: false, jobPage.JobId);
        else
            TLog.Error("Invalid vetto page type");
        _wizard.CloseWizard();
    }

    private void DropTask()
    {
        _currentVettoState.Value = TaskState.NoTask;
        _currentVettoTask = null;
    }

    /// <summary>Reports a task whose report a stop or a failure held back. The service pays for a task once, however often it hears of it.</summary>
    public async Task SendUnsentFinish()
    {
        // A report by another user is left in place, to be sent when that user is signed in,
        // because the request carries the current user's token.
        if (UnsentFinish is not { } unsent || unsent.UserId != _core.AuthControl.User.UserId)
            return;
        try
        {
            var request = RequestDispatcher.Request.Post(_core.KelvoPrivateConfig.VettoBaseUrl + "/complete", await _core.AuthControl.FetchBearerToken());
            var reply = (await _core.RequestDispatcher.ExecuteSilently(request with { JsonBody = unsent.Body })).Parse<FinishVettoResult>();
            TLog.Info($"Reported Vetto task {unsent.TaskId} late: {reply.Status}");
            // The property parses the stored text afresh, so this compares records by value. A
            // different report stored during the await is therefore not erased.
            if (UnsentFinish == unsent)
                UnsentFinish = null;
        }
        catch (Exception exception)
        {
            TLog.Warning("Failed to report Vetto task late: " + exception.Message);
        }
    }

    /// <summary>
    /// There is one slot, held as JSON text in UserPrefs, where empty text means no report. Storing
    /// a report replaces the one before it.
    /// </summary>
    private VettoUnsentFinish? UnsentFinish
    {
        get
        {
            if (_core.UserPrefs.VettoUnsentFinish is not { Length: > 0 } text)
                return null;
            try
            {
                return Json.Parse<VettoUnsentFinish>(text);
            }
            catch (System.Text.Json.JsonException)
            {
                // Clearing the slot keeps the same unreadable text from being parsed and logged
                // again on each later read.
                TLog.Warning("An unsent Vetto report was unreadable and is dropped: " + text);
                _core.UserPrefs.VettoUnsentFinish = "";
                return null;
            }
        }
        set => _core.UserPrefs.VettoUnsentFinish = value is null ? "" : Json.Serialize(value);
    }

    private async Task<VettoServiceData?> FetchTask(string userId)
    {
        _isFetching = true;
        try
        {
            var requested = TimeUtility.TimeNow();
            var reply = await GenerateVettoSurveyAsync(userId, UtilityPlugin.DeviceLanguageCode());
            // The value counts milliseconds: 60000 is one minute after the epoch. A reply without
            // one clears the time left by an earlier reply.
            _nextTaskAt.Value = reply.NextTaskAtUnix is { } next ? DateTime.UnixEpoch.AddMilliseconds(next) : null;
            if (reply.Status == "banned")
            {
                // The ban goes into UserPrefs, where IsAllowed finds it on later requests.
                // Availability is set by hand because that preference is not among the values
                // observed in the constructor.
                _core.UserPrefs.PlayerCannotCompleteJobs = true;
                _isAvailable.Value = false;
            }

            return reply.Status == "started" ? VettoServiceData.CreateAndParseJobs(userId, reply, requested) : null;
        }
        catch (Exception exception)
        {
            KelvoAnalytics.ReportUnexpectedState("Failed to get Vetto service: " + exception.Message);
            return null;
        }
        finally
        {
            _isFetching = false;
        }
    }

    private async Task Finish(VettoServiceData task, VettoFinishData result, VettoRewardCallback? rewardCallback)
    {
        bool hasReward;
        try
        {
            // Any other status, or none, means no reward.
            hasReward = (await FinishVettoSurveyAsync(result)).Status == "completed";
        }
        catch (Exception exception)
        {
            // The player did the work, so our failure to report it does not cost them the reward: the report goes again later.
            TLog.Error("Failed to finish Vetto task: " + exception.Message);
            hasReward = true;
        }

        rewardCallback?.Invoke(hasReward);
        // Compares references. If the task was dropped or replaced while its report was under way,
        // the callback still hears the verdict but the state stays with the newer situation.
        if (task == _currentVettoTask)
            _currentVettoState.Value = hasReward ? TaskState.TaskSuccess : TaskState.TaskFailure;
    }

    /// <summary>
    /// Builds a start page, a page for each boolean or number job, and a finish page, so three such
    /// jobs make five pages. Index counts from zero, hence the added one: the labels run from
    /// question 1 to 3.
    /// </summary>
    private List<WizardPageControllerBase> CreateVettoWizardPages(IReadOnlyList<VettoJob> jobs, VettoMetadata metadata)
    {
        var queue = _wizard.WizardQueue;
        List<WizardPageControllerBase> pages = [new VettoStartPageController(queue, this, metadata)];
        foreach (var (index, job) in jobs.Index())
        {
            var label = KelvoStrings.Get("vetto.question", ("questionNumber", index + 1), ("totalQuestions", jobs.Count));
            if (job is VettoBooleanJob booleanJob)
                pages.Add(new VettoImagePageController(queue, booleanJob, label, _imageFetchTimeout));
            else if (job is VettoNumberJob numberJob)
                pages.Add(new VettoNumberEntryPageController(queue, numberJob, label, _imageFetchTimeout));
        }

        pages.Add(new VettoFinishPageController(queue, this, metadata));
        return pages;
    }

    private async Task<VettoTaskData> GenerateVettoSurveyAsync(string userId, string deviceLanguage)
    {
        (string Key, string Value)[] query =
        [
            ("environment", VettoEnvironment),
            ("language", deviceLanguage),
            ("gameId", _core.KelvoConfig.GameId),
            ("platformId", _core.KelvoConfig.PlatformId),
            ("userId", userId),
        ];
        // Values are escaped so that one containing a separator cannot split the query: "a&b" is
        // sent as "a%26b".
        var url = $"{_core.KelvoPrivateConfig.VettoBaseUrl}/task?"
            + string.Join('&', query.Select(part => $"{part.Key}={Uri.EscapeDataString(part.Value)}"));
        var request = RequestDispatcher.Request.Get(url, await _core.AuthControl.FetchBearerToken());
        return (await _core.RequestDispatcher.ExecuteSilently(request with { Timeout = _taskFetchTimeout })).Parse<VettoTaskData>();
    }

    /// <summary>The report is kept until an answer to it has arrived, so that it can go again after a stop.</summary>
    private async Task<FinishVettoResult> FinishVettoSurveyAsync(VettoFinishData result)
    {
        var token = await _core.AuthControl.FetchBearerToken();
        var request = RequestDispatcher.Request.Post(_core.KelvoPrivateConfig.VettoBaseUrl + "/complete", token, result);
        // Keeps the serialized body itself, so a late report repeats exactly what was sent the
        // first time.
        var unsent = new VettoUnsentFinish(result.UserId, result.TaskId, request.JsonBody ?? "");
        UnsentFinish = unsent;
        var reply = (await _core.RequestDispatcher.Execute(request)).Parse<FinishVettoResult>();
        // An exception from sending or parsing skips this, which leaves the report stored for
        // SendUnsentFinish. The comparison spares a report that was stored in the meantime.
        if (UnsentFinish == unsent)
            UnsentFinish = null;
        return reply;
    }

    /// <summary>What the caller offers for the task; the first and last pages show it.</summary>
    public sealed record VettoMetadata(int MissedTickets);

    internal sealed record FinishVettoResult(string? Status);
}
