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

    private sealed class AnimationDriver(AnimationController animation) : Component
    {
        protected override void OnUpdate(float deltaTime) => animation.Update(deltaTime);
    }
}
