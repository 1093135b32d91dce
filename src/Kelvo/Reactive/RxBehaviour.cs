namespace Zarvo.Kelvo.Reactive;

/// <summary>Ties subscriptions to a node: they pause while it is inactive and end when it is destroyed.</summary>
public sealed class RxBehaviour : Component
{
    public SubscriptionGroup Group { get; } = new();

    /// <summary>For the bindings that have to go on while the node is inactive, such as the one that activates it.</summary>
    internal SubscriptionGroup Unpaused { get; } = new();

    internal void Terminate()
    {
        Group.Terminate();
        Unpaused.Terminate();
    }

    protected override void OnEnabled() => Group.Resume();

    protected override void OnDisabled() => Group.Pause();

    protected override void OnDestroyed() => Terminate();
}
