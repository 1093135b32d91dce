namespace Zarvo.Kelvo.Reactive;

/// <summary>A subscription to a variable. On resuming it delivers the current value if that was assigned meanwhile.</summary>
internal sealed class VariableSubscription<T>(Variable<T> variable, ChangedCallback<T> callback) : Subscription
{
    private bool _paused;
    private bool _changedWhenPaused;

    public override void Pause() => _paused = true;

    public override void Resume()
    {
        _paused = false;
        if (!_changedWhenPaused)
            return;
        _changedWhenPaused = false;
        OnVariableChanged(variable.Value);
    }

    public override void Terminate()
    {
        _changedWhenPaused = false;
        variable.Remove(this);
    }

    public void OnVariableChanged(T value)
    {
        if (_paused)
            _changedWhenPaused = true;
        else
            callback(value);
    }
}
