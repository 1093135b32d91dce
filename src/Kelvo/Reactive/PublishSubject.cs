using System.Collections.Immutable;

namespace Zarvo.Kelvo.Reactive;

/// <summary>An event stream: it has no current value and delivers only what is emitted after subscribing.</summary>
public sealed class PublishSubject<T> : IObservable<T>
{
    private ImmutableArray<PublishSubjectSubscription<T>> _subscriptions = [];

    public void Emit(T value)
    {
        foreach (var subscription in _subscriptions)
            subscription.OnVariableChanged(value);
    }

    public Subscription Subscribe(ChangedCallback<T> callback)
    {
        var subscription = new PublishSubjectSubscription<T>(this, callback);
        _subscriptions = _subscriptions.Add(subscription);
        return subscription;
    }

    internal void Remove(PublishSubjectSubscription<T> subscription) => _subscriptions = _subscriptions.Remove(subscription);
}
