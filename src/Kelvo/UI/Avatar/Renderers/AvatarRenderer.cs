namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A picture of an avatar or of one of its items. It takes its size from its parent, and can be set up again and again.</summary>
public abstract class AvatarRenderer<TController> : Node, IView<TController>
{
    private readonly SubscriptionGroup _bindings = new();

    protected AvatarRenderer() => Clips = true;

    public void Setup(TController controller)
    {
        _bindings.Terminate();
        Bind(controller, _bindings);
    }

    /// <summary><see cref="Setup"/>, for use inside a tree's initialiser.</summary>
    public Node With(TController controller)
    {
        Setup(controller);
        return this;
    }

    protected abstract void Bind(TController controller, SubscriptionGroup bindings);

    protected override void OnDestroyed() => _bindings.Terminate();
}
