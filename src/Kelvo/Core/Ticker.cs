namespace Zarvo.Kelvo.Core;

/// <summary>Publishes the UTC time on its first update and then every <paramref name="interval"/> seconds of frame time.</summary>
public sealed class Ticker(float interval)
{
    private readonly Variable<DateTime> _tickTock = new(App.Clock.UtcNow);
    private float _timeToRefresh;

    public IObservable<DateTime> TickTock => _tickTock;

    public void Update(float deltaTime, DateTime now)
    {
        _timeToRefresh -= deltaTime;
        if (_timeToRefresh <= 0)
        {
            _tickTock.Value = now;
            _timeToRefresh = interval;
        }
        App.Clock.WakeIn(_timeToRefresh);
    }
}
