namespace Pellora.Engine;

/// <summary>A change spread over time. It starts by itself in the next frame, unless a sequence takes it, and dies with its node.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = int.MaxValue;

    private readonly Node _owner;
    private Func<float, float> _ease;
    private Action? _onComplete;
    private int _loops = 1;
    private bool _yoyo;
    private int _cycle;
    private double _elapsed;
    private bool _isLook;
    private bool _hasStarted;

    private protected Tween(Node owner, Func<float, float> ease)
    {
        _owner = owner;
        _ease = ease;
        App.Singleton(() => new TweenRunner(App.Current)).Add(this);
    }

    /// <summary>False once the tween has ended, was killed or was handed to a sequence.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => Duration * _loops;

    /// <summary>
    /// Whether the tween needs frames to run at their pace: every tween does until its first frame, and then all but a look
    /// that nothing waits for, whose steps a resting loop shows between frames.
    /// </summary>
    internal bool NeedsFrames => IsPlaying && !(_isLook && _hasStarted && _onComplete is null && _loops != Forever);

    /// <summary>The seconds of frame time from the last frame until the tween ends.</summary>
    internal double TimeLeft => TotalDuration - _elapsed;

    /// <summary>Whether this is a look of this node that goes on beyond the next step between frames.</summary>
    internal bool IsLookOf(Node node, double step) => IsPlaying && _isLook && _owner == node && TimeLeft > step;

    public Tween SetEase(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times; with <paramref name="yoyo"/> every second time runs backwards.</summary>
    public Tween SetLoops(int loops, bool yoyo = false)
    {
        (_loops, _yoyo) = (Math.Max(1, loops), yoyo);
        return this;
    }

    /// <summary>
    /// Marks a tween that changes nothing but how its node looks, such as a shake or a fade, so that its steps may be shown
    /// between frames, as a pulse's are, while nothing else is due. One that is given a completion runs in frames after all.
    /// </summary>
    public Tween AsLook()
    {
        _isLook = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends when the tween reaches its end, and so never for one that is killed first.</summary>
    public Task WaitForCompletion()
    {
        var completion = new TaskCompletionSource();
        OnComplete(() => completion.TrySetResult());
        return completion.Task;
    }

    /// <summary>Stops where it is or, with <paramref name="complete"/>, jumps to the end first. An endless tween only stops.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        if (complete && _loops != Forever && !_owner.IsDestroyed)
            Seek(TotalDuration);
    }

    internal void Advance(float deltaTime)
    {
        _hasStarted = true;
        if (_owner.IsDestroyed)
            Kill();
        else if ((_elapsed += deltaTime) >= TotalDuration)
            Kill(complete: true);
        else
            Seek(_elapsed);
    }

    /// <summary>Shows the state this many seconds of frame time after the last frame, between frames, and no further than the end.</summary>
    internal void ShowAfter(double seconds)
    {
        if (IsPlaying && !_owner.IsDestroyed)
            Seek(Math.Min(_elapsed + seconds, TotalDuration));
    }

    /// <summary>Shows the state at a time since the start, loops included.</summary>
    internal void Seek(double time)
    {
        var hasEnded = time >= TotalDuration;
        var cycle = hasEnded ? _loops - 1 : (int)(time / Duration);
        if (cycle > _cycle && _loops > 1)
        {
            // Finish the loop that was left, so that nothing at its end is skipped.
            Apply(RunsBackwards(_cycle) ? 0 : 1);
            if (!_yoyo)
                Rewind();
        }
        _cycle = cycle;

        var progress = hasEnded ? 1 : (float)(time / Duration - cycle);
        if (RunsBackwards(cycle))
            progress = 1 - progress;
        Apply(progress is 0 or 1 ? progress : _ease(progress));
        if (hasEnded)
            _onComplete?.Invoke();
    }

    /// <summary>Takes the given share of the way; eases may overshoot.</summary>
    private protected abstract void Apply(float share);

    private protected virtual void Rewind()
    {
    }

    private bool RunsBackwards(int cycle) => _yoyo && cycle % 2 == 1;
}
