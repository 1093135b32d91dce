namespace Zarvo.Kelvo.UI;

/// <summary>An experience ring. Its value counts levels in the whole part and fills the ring with the fraction.</summary>
public sealed class XpProgressBarController
{
    private readonly Variable<float> _progress = new(0);
    private readonly PublishSubject<long> _levelUpTrigger = new();
    private (float From, float To, float Duration, float Delay)? _animation;
    private float _elapsed;

    public IReadableData<float> Progress => _progress;

    public IObservable<long> LevelUpTrigger => _levelUpTrigger;

    public void SetProgress(float progress) => _progress.Value = progress;

    public void AnimateFinalProgress(float currentProgress, float finalProgress, float duration, float delay) =>
        _animation = (currentProgress, finalProgress, duration, delay);

    public void Update(float deltaTime)
    {
        if (_animation is not var (from, to, duration, delay))
            return;
        _elapsed += deltaTime;
        var previous = _progress.Value;
        _progress.Value = float.Lerp(from, to, Easing.Interval(delay, delay + duration, _elapsed));
        CheckLevelUp(previous, _progress.Value);
        if (_elapsed >= delay + duration)
            (_animation, _elapsed) = (null, 0);
    }

    public void CheckLevelUp(float prevProgress, float currentProgress)
    {
        if (MathF.Floor(currentProgress) > MathF.Floor(prevProgress))
            _levelUpTrigger.Emit((long)MathF.Floor(currentProgress));
    }
}
