namespace Zarvo.Kelvo.UI;

/// <summary>A progress between 0 and 1 that its owner advances every frame, forward or in reverse.</summary>
public sealed class AnimationController(float initialValue, float forwardDuration, float reverseDuration)
{
    private readonly Variable<float> _data = new(initialValue);
    private readonly Variable<AnimationStatus> _status = new(AnimationStatus.Dismissed);
    private readonly float _initialValue = initialValue;
    private readonly float _reverseDuration = reverseDuration;

    public enum AnimationStatus
    {
        Dismissed,
        Forward,
        Reverse,
        Completed,
    }

    /// <summary>The step that reaches an end is announced as it is (say 1.02) before the clamped value.</summary>
    public IReadableData<float> Progress => _data;

    public IObservable<AnimationStatus> Status => _status;

    public AnimationStatus CurrentStatus => _status.Value;

    public static float MaxReverseDuration(params AnimationController[] controllers) => controllers.Max(c => c._reverseDuration);

    public void ResetToInitialValue() => Set(_initialValue, AnimationStatus.Dismissed);

    public void Forward() => Set(AnimationStatus.Forward);

    public void Forward(float from) => Set(from, AnimationStatus.Forward);

    public void Reverse() => Set(AnimationStatus.Reverse);

    public void Reverse(float from) => Set(from, AnimationStatus.Reverse);

    public void Update(float deltaTime)
    {
        if (CurrentStatus == AnimationStatus.Forward)
        {
            _data.Value = forwardDuration > 0 ? _data.Value + deltaTime / forwardDuration : 1;
            if (_data.Value >= 1)
                Set(1, AnimationStatus.Completed);
            else
                App.WakeIn(0);
        }
        else if (CurrentStatus == AnimationStatus.Reverse)
        {
            _data.Value = _reverseDuration > 0 ? _data.Value - deltaTime / _reverseDuration : 0;
            if (_data.Value <= 0)
                Set(0, AnimationStatus.Dismissed);
            else
                App.WakeIn(0);
        }
    }

    /// <summary>The progress cut to an interval and shaped by a curve.</summary>
    public IObservable<float> Eased(EasingFunction easing, float begin = 0, float end = 1) =>
        _data.Map(progress => easing(Easing.Interval(begin, end, progress)));

    /// <summary>Fires each time the animation is set to <paramref name="status"/>, and at once if it is there already.</summary>
    public IObservable<AnimationStatus> When(AnimationStatus status) => _status.Filter(current => current == status);

    private void Set(float progress, AnimationStatus status)
    {
        _data.Value = progress;
        Set(status);
    }

    // A step is owed at the next update, which a resting loop would otherwise put off.
    private void Set(AnimationStatus status)
    {
        _status.Value = status;
        if (status is AnimationStatus.Forward or AnimationStatus.Reverse)
            App.WakeIn(0);
    }
}
