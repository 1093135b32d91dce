namespace Zarvo.Kelvo.Reactive;

/// <summary>The handle of a stream that has nothing to stop.</summary>
public sealed class NullSubscription : Subscription
{
    public override void Pause() { }

    public override void Resume() { }

    public override void Terminate() { }
}
