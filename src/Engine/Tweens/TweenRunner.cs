namespace Pellora.Engine;

/// <summary>Advances an application's tweens once a frame, oldest first, and shows the steps of looks between frames.</summary>
internal sealed class TweenRunner : ITimedLook
{
    // Between frames, looks take a step as often as frames would come.
    private const double StepSeconds = 1 / 60.0;

    private readonly Application _application;
    private readonly List<Tween> _tweens = [];

    public TweenRunner(Application application)
    {
        _application = application;
        application.Updating += Advance;
    }

    /// <summary>Whether a tween needs the frames to run, rather than only its steps shown between them.</summary>
    public bool NeedsFrames => _tweens.Exists(static tween => tween.NeedsFrames);

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Whether a look of this node, such as a fade or a shake, still has steps to come after the next.</summary>
    public bool HasLookGoingOn(Node node)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsLookOf(node, StepSeconds))
                return true;
        }
        return false;
    }

    double ITimedLook.ShowAt(double time)
    {
        var seconds = time - _application.Clock.Time;
        var isShowing = false;
        foreach (var tween in _tweens)
        {
            if (!tween.IsPlaying || tween.NeedsFrames)
                continue;
            try
            {
                tween.ShowAfter(seconds);
                isShowing |= tween.TimeLeft > seconds;
            }
            catch (Exception exception)
            {
                tween.Kill();
                _application.Log.Exception(exception);
            }
        }
        return isShowing ? StepSeconds : double.PositiveInfinity;
    }

    private void Advance()
    {
        // Tweens made by a callback wait for the next frame.
        var clock = _application.Clock;
        var timeLeft = double.PositiveInfinity;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (!_tweens[i].IsPlaying)
                    continue;
                _tweens[i].Advance(clock.DeltaTime);
                if (!_tweens[i].NeedsFrames && _tweens[i].IsPlaying)
                    timeLeft = Math.Min(timeLeft, _tweens[i].TimeLeft);
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                _application.Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying);

        // A look's steps are shown between frames; the frame at its end lets it go.
        if (double.IsFinite(timeLeft))
        {
            clock.ShowIn(this, StepSeconds);
            clock.WakeIn(timeLeft);
        }
    }
}
