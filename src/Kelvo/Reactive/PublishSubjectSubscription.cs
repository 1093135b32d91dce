namespace Zarvo.Kelvo.Reactive;

/// <summary>A subscription to an event stream. What is emitted while it is paused is lost.</summary>
internal sealed class PublishSubjectSubscription<T>(PublishSubject<T> publishSubject, ChangedCallback<T> callback) : Subscription
{
    private bool _paused;

    public override void Pause() => _paused = true;

    public override void Resume() => _paused = false;

    public override void Terminate() => publishSubject.Remove(this);

    public void OnVariableChanged(T value)
    {
        if (!_paused)
            callback(value);
    }
}
