/*
 * Stores the yes-or-no answer on the job through FinishJob, and has the page skip a job that has
 * expired.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A yes-or-no question about a picture.</summary>
public sealed class VettoImagePageController(WizardQueue wizardQueue, VettoBooleanJob job, string jobLabel, int fetchTimeout)
    : VettoJobPageController(wizardQueue, job, jobLabel, fetchTimeout)
{
    private readonly VettoBooleanJob _job = job;

    public void SubmitBooleanData(bool answer) => FinishJob(() => _job.Answer = answer);

    /// <summary>
    /// Checked once, as the page is shown; a job whose ExpiresIn equals that time is still asked.
    /// </summary>
    protected override string? OtherReasonToSkip(DateTime now) =>
        _job.ExpiresIn < now ? $"SkipJob, expired! _vettoJob.ExpiresIn {_job.ExpiresIn} < utcNow {now}" : null;
}
