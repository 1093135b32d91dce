namespace Rodovazud.Model;

/// <summary>A round's seconds of play.</summary>
public sealed class Timer
{
    private readonly Variable<float> _time = new(0);

    public IReadableData<float> Time => _time;

    /// <summary>Goes on from the seconds that a saved round was played for.</summary>
    public void Resume(float seconds) => _time.Value = seconds;

    public void Update(float deltaTime, bool shouldTrackTime)
    {
        if (!shouldTrackTime)
            return;
        _time.Value += deltaTime;

        // The table shows whole seconds, which must not wait for something else to wake the loop.
        App.WakeIn(1 - _time.Value % 1);
    }
}
