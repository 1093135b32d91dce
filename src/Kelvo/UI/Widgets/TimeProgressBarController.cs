namespace Zarvo.Kelvo.UI;

/// <summary>A bar that fills, or empties, as time passes.</summary>
public sealed class TimeProgressBarController(TimeSpan timeDuration, bool invertProgress)
{
    private DateTime? _timeStarted;
    private float _progress;

    public void StartCountdown(DateTime timeStarted)
    {
        _timeStarted = timeStarted;
        _progress = 0;
    }

    public float RefreshProgress()
    {
        if (timeDuration > TimeSpan.Zero && _timeStarted is { } started)
        {
            var elapsed = App.Clock.UtcNow - started;
            _progress = (float)Math.Min(elapsed / timeDuration, 1);
            if (elapsed > timeDuration)
                _timeStarted = null;
        }
        return invertProgress ? 1 - _progress : _progress;
    }
}
