namespace Zarvo.Kelvo.Reactive;

/// <summary>Something that listens to streams and owns child controllers until its creator disposes it.</summary>
public abstract class ControllerBase : IDisposable
{
    private readonly List<IDisposable> _children = [];

    /// <summary>Check this after an await: the screen may have closed meanwhile.</summary>
    public bool IsDisposed { get; private set; }

    protected SubscriptionGroup Subscriptions { get; } = new();

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Subscriptions.Terminate();
        OnDispose();
        foreach (var child in _children)
            child.Dispose();
        _children.Clear();
    }

    protected virtual void OnDispose() { }

    /// <summary>Makes <paramref name="child"/> end with this controller.</summary>
    protected T Own<T>(T child) where T : IDisposable
    {
        if (IsDisposed)
            child.Dispose();
        else
            _children.Add(child);
        return child;
    }

    /// <summary>Subscribes until this controller is disposed.</summary>
    protected void Observe<T>(IObservable<T> stream, ChangedCallback<T> callback)
    {
        if (!IsDisposed)
            stream.Subscribe(callback).AddTo(Subscriptions);
    }

    protected void Observe<T>(IObservable<T> stream, Action callback) => Observe(stream, _ => callback());
}
