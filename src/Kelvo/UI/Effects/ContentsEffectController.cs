namespace Zarvo.Kelvo.UI;

/// <summary>Maps an animation's progress through an interval and an easing curve.</summary>
public abstract class ContentsEffectController(AnimationController controller, EasingFunction interval, EasingFunction easing)
{
    private (EasingFunction Interval, EasingFunction Easing) _mapping = (interval, easing);

    protected IObservable<float> Effect => controller.Progress.Map(progress => _mapping.Easing(_mapping.Interval(progress)));

    /// <summary>Takes effect with the next progress value.</summary>
    public void UpdateBehaviour(EasingFunction newInterval, EasingFunction newEasing) => _mapping = (newInterval, newEasing);
}
