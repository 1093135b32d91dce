namespace Pellora.Engine;

/// <summary>Behaviour that is attached to a node and shares its life.</summary>
public abstract class Component : Behaviour
{
    private Node? _node;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node yet.");
        internal set => _node = value;
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        NotifyDestroyed();
    }
}
