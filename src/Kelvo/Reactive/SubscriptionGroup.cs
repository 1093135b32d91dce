using System.Collections.Immutable;

namespace Zarvo.Kelvo.Reactive;

/// <summary>Subscriptions that pause, resume and end together. A terminated group is empty and can be filled again.</summary>
public sealed class SubscriptionGroup : Subscription
{
    private ImmutableArray<Subscription> _subscriptions = [];
    private bool _paused;

    public void Add(Subscription subscription)
    {
        _subscriptions = _subscriptions.Add(subscription);
        if (_paused)
            subscription.Pause();
    }

    public void RemoveAndTerminate(Subscription subscription)
    {
        _subscriptions = _subscriptions.Remove(subscription);
        subscription.Terminate();
    }

    public override void Pause()
    {
        _paused = true;
        foreach (var subscription in _subscriptions)
            subscription.Pause();
    }

    public override void Resume()
    {
        _paused = false;
        foreach (var subscription in _subscriptions)
            subscription.Resume();
    }

    public override void Terminate()
    {
        foreach (var subscription in _subscriptions)
            subscription.Terminate();
        _subscriptions = [];
    }
}
