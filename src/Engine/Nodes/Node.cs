using System.Collections;

namespace Pellora.Engine;

/// <summary>An element of the retained tree. A plain node lays its children over one another; later ones are in front.</summary>
public partial class Node : Behaviour, IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private Component[] _components = [];
    private CancellationTokenSource? _lifetime;

    /// <summary>A handle for finding the node, mostly in tests.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The children in draw order. Assigning destroys those that are left out.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        set
        {
            Node[] kept = [.. value];
            foreach (var child in _children.Except(kept).ToArray())
                child.Destroy();
            foreach (var child in kept)
                Add(child);
        }
    }

    /// <summary>An inactive subtree is not shown and gets no frames.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshLife();
        }
    } = true;

    /// <summary>A hidden subtree takes no room and no hits, but unlike an inactive one it keeps running.</summary>
    public bool Visible { get; set => SetLayout(ref field, value); } = true;

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    internal bool IsShown => Active && Visible;

    internal List<Node> ChildList => _children;

    private protected Stage? Stage { get; set; }

    /// <summary>Appends a child, taking it from its present parent.</summary>
    public T Add<T>(T child) where T : Node => Insert(_children.Count, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        Node node = child;
        if (node.IsDestroyed)
            return child;
        if (IsWithin(node))
            throw new InvalidOperationException("A node cannot be put inside itself.");

        var oldParent = node.Parent;
        node.Unlink();
        _children.Insert(Math.Clamp(index, 0, _children.Count), node);
        node.Parent = this;
        node.InvalidateLayout();
        if (IsDestroyed)
            node.Destroy();
        else if (oldParent != this)
            node.Reparented();
        return child;
    }

    /// <summary>Takes the node out of the tree without destroying it.</summary>
    public void Detach()
    {
        Unlink();
        Reparented();
    }

    public void MoveToFirst() => Parent?.Insert(0, this);

    public void MoveToLast() => Parent?.Add(this);

    /// <summary>Ends the node, its components and its children at once. Safe inside any hook.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshLife();
        DestroyChildren();
        if (_lifetime is not null)
            App.Current.Guard(_lifetime.Cancel);
        NotifyDestroyed();
        foreach (var component in _components)
            component.Destroy();
        Unlink();
        Stage = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            // A sibling's last hook may have moved it to safety.
            if (child.Parent == this)
                child.Destroy();
        }
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        _components = [.. _components, component];
        Stage?.LiveSetChanged();
        if (IsDestroyed)
            component.Destroy();
        else
            component.SetLive(IsLive);
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => Find<T>() ?? AddComponent(new T());

    /// <summary>This node or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, going on through the ancestors, inactive ones included.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every node below this one, in draw order.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A wait for routines that die with their view: it is cancelled when the node is destroyed.</summary>
    public Task Delay(float seconds) => App.Clock.Delay(TimeSpan.FromSeconds(seconds), Lifetime);

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} '{Name}'" : GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal void CollectLive(List<Behaviour> into)
    {
        into.Add(this);
        into.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.IsLive)
                child.CollectLive(into);
        }
    }

    // Hooks may rearrange the tree, so every step looks at the present state again.
    private protected void RefreshLife()
    {
        var isLive = Active && !IsDestroyed && (Parent?.IsLive ?? this is Stage);
        if (isLive == IsLive)
            return;
        Stage?.LiveSetChanged();
        SetLive(isLive);
        foreach (var component in _components)
            component.SetLive(IsLive);
        foreach (var child in _children.ToArray())
            child.RefreshLife();
    }

    private void Unlink()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        Stage?.LiveSetChanged();
    }

    private void Reparented()
    {
        JoinStage(Parent?.Stage);
        RefreshLife();
        NotifyParentChanged();
        foreach (var component in _components)
            component.NotifyParentChanged();
    }

    private void JoinStage(Stage? stage)
    {
        if (Stage == stage)
            return;
        Stage = stage;
        foreach (var child in _children)
            child.JoinStage(stage);
    }
}
