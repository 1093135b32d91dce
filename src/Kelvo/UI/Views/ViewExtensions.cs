namespace Zarvo.Kelvo.UI;

/// <summary>Shorthands for building views.</summary>
public static class ViewExtensions
{
    /// <summary>Adds a view and sets it up.</summary>
    public static TView Add<TView, TController>(this Node parent, TView view, TController controller) where TView : Node, IView<TController>
    {
        parent.Add(view).Setup(controller);
        return view;
    }

    /// <summary>Advances an animation with the node's frames.</summary>
    public static void Drive(this Node node, AnimationController animation) => node.AddComponent(new AnimationDriver(animation));

    // An animation at rest has nothing to advance, so frames pass its driver by until it is set going again.
    private sealed class AnimationDriver(AnimationController animation) : Component
    {
        private Subscription? _setGoing;

        protected override void OnCreated() => _setGoing = animation.Status.Subscribe(_ => ResumeUpdates());

        protected override void OnEnabled() => ResumeUpdates();

        protected override void OnUpdate(float deltaTime)
        {
            animation.Update(deltaTime);
            if (animation.CurrentStatus is AnimationStatus.Dismissed or AnimationStatus.Completed)
                PauseUpdates();
        }

        protected override void OnDestroyed() => _setGoing?.Terminate();
    }
}
