using System.Collections.Immutable;

namespace Zarvo.Kelvo.Reactive;

/// <summary>A settable value. Every assignment notifies, even of an equal value.</summary>
public sealed class Variable<T>(T initialValue) : IReadableData<T>
{
    // Immutable, so that a delivery walks a snapshot whatever its callbacks subscribe or terminate.
    private ImmutableArray<VariableSubscription<T>> _subscriptions = [];
    private T _value = initialValue;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            foreach (var subscription in _subscriptions)
                subscription.OnVariableChanged(value);
        }
    }

    public Subscription Subscribe(ChangedCallback<T> callback)
    {
        callback(_value);
        var subscription = new VariableSubscription<T>(this, callback);
        _subscriptions = _subscriptions.Add(subscription);
        return subscription;
    }

    internal void Remove(VariableSubscription<T> subscription) => _subscriptions = _subscriptions.Remove(subscription);
}
