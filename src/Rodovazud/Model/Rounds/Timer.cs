namespace Rodovazud.Model;

/// <summary>A round's seconds of play.</summary>
public sealed class Timer
{
    private readonly Variable<float> _time = new(0);

    public IReadableData<float> Time => _time;

    public void Update(float deltaTime, bool shouldTrackTime)
    {
        if (shouldTrackTime)
            _time.Value += deltaTime;
    }
}
