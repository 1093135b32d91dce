/*
 * Asks worksInProgress on each Update which way to fade, while the label and the dimming are read
 * for the time that the caller passes. Alpha and Visible derive from the same animation, so the
 * indicator stays visible until its fade-out reaches 0.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Fades the busy indicator in while a registered work is in effect.</summary>
public sealed class WorkIndicatorController(WorksInProgress worksInProgress)
{
    private readonly AnimationController _alphaAnimation = new(0, 0.3f, 0.2f);

    public IObservable<float> Alpha => _alphaAnimation.Eased(Easing.Sinusoidal.Out);

    public IObservable<bool> Visible => _alphaAnimation.Progress.Map(progress => progress > 0);

    public string WorkLabelText(DateTime now) => worksInProgress.WorkLabel(now) ?? "";

    public bool DimBackground(DateTime now) => worksInProgress.BlockInput(now);

    public void Update(float deltaTime)
    {
        if (worksInProgress.ShowIndicator(App.Clock.UtcNow))
            _alphaAnimation.Forward();
        else if (_alphaAnimation.CurrentStatus != AnimationStatus.Dismissed)
            _alphaAnimation.Reverse();
        _alphaAnimation.Update(deltaTime);
        // The wait is counted from now, so it is added to the clock's current time to get the
        // moment to wake at.
        if (worksInProgress.UntilNextChange(App.Clock.UtcNow) is { } wait)
            App.Clock.WakeAt(App.Clock.UnscaledTime + wait.TotalSeconds);
    }
}
