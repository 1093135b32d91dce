/*
 * Keeps running works in the order they started and answers each query by scanning them against
 * the time the caller passes in. OnWorkStart gives a work a later moment of effect, so short works
 * end unseen. OnWorkEnd must follow with the same id, since nothing else removes a work.
 */
namespace Zarvo.Kelvo.Core;

/// <summary>The running works behind the busy indicator, which asks every frame what to show.</summary>
public sealed class WorksInProgress
{
    private readonly List<RunningWork> _runningWorks = [];

    public void OnWorkStart(
        string workId, string? workLabel, int showIndicatorDelay = 1, bool blockInput = false, DateTime? estimatedCompleteDate = null) =>
        _runningWorks.Add(new(workId, workLabel, App.Clock.UtcNow.AddSeconds(showIndicatorDelay), blockInput, estimatedCompleteDate));

    public void OnWorkEnd(string workId) => _runningWorks.RemoveAll(work => work.WorkId == workId);

    public bool ShowIndicator(DateTime now) => FirstInEffect(now, mustBlockInput: false) is not null;

    public bool BlockInput(DateTime now) => FirstInEffect(now, mustBlockInput: true) is not null;

    public string? WorkLabel(DateTime now) => FirstInEffect(now, mustBlockInput: false)?.MakeWorkLabel(now);

    /// <summary>How long until a work comes into effect or a label's countdown shows another second; null when nothing will change.</summary>
    public TimeSpan? UntilNextChange(DateTime now)
    {
        // Stays null while no work has a change ahead; a null change never replaces a time already
        // found, because comparing with null is false.
        TimeSpan? soonest = null;
        foreach (var work in _runningWorks)
        {
            // With 3.4 seconds left the label changes in 0.4 seconds; with exactly 3 left the
            // remainder is 0, so a full second is returned.
            var change = work.AffectionDate >= now ? work.AffectionDate - now
                : work.EstimatedCompleteDate is { } end && end > now ? TimeSpan.FromSeconds((end - now).TotalSeconds % 1 is var part and > 0 ? part : 1)
                : (TimeSpan?)null;
            if (change < soonest || soonest is null)
                soonest = change;
        }
        return soonest;
    }

    private RunningWork? FirstInEffect(DateTime now, bool mustBlockInput)
    {
        foreach (var work in _runningWorks)
        {
            // The earliest started work wins, and one due exactly now is not yet in effect.
            if (work.AffectionDate < now && (work.BlockInput || !mustBlockInput))
                return work;
        }

        return null;
    }
}
