namespace Zarvo.Kelvo.Reactive;

/// <summary>The handle with which a subscriber pauses, resumes or ends a delivery.</summary>
public abstract class Subscription
{
    public abstract void Pause();

    public abstract void Resume();

    public abstract void Terminate();

    public void AddTo(SubscriptionGroup subscriptionGroup) => subscriptionGroup.Add(this);
}
