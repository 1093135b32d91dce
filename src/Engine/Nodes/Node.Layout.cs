namespace Pellora.Engine;

// How big a node wants to be, and how it places its children. Changes take effect in the frame's one layout pass.
public partial class Node
{
    private bool _needsArrange = true;
    private (float Available, Vector2 Size)? _measured;
    private (float Available, Vector2 Size)? _measuredBefore;

    /// <summary>The preferred width, which a narrower parent cuts down. Null takes it from the content, or stretches.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    /// <summary>The height. Null takes it from the content, or stretches.</summary>
    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }
    public float MinHeight { get; set => SetLayout(ref field, value); }
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Width over height. With neither given, the node takes all the width it is offered.</summary>
    public float? AspectRatio { get; set => SetLayout(ref field, value); }

    /// <summary>The node's share of the spare room along a row or column.</summary>
    public float Flex { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node sits in the room its parent gives it.</summary>
    public HAlign HAlign { get; set => SetLayout(ref field, value); } = HAlign.AsParentSays;

    /// <summary>Where the node sits in the room its parent gives it.</summary>
    public VAlign VAlign { get; set => SetLayout(ref field, value); } = VAlign.AsParentSays;

    public HAlign ContentHAlign { get; set => SetLayout(ref field, value); }
    public VAlign ContentVAlign { get; set => SetLayout(ref field, value); }

    /// <summary>Takes the node out of its parent's flow and size: it is aligned in the whole parent, padding included.</summary>
    public bool IgnoreLayout { get; set => SetLayout(ref field, value); }

    /// <summary>Takes the node out of its parent's flow and size, and pins its pivot to fractions of the parent's rectangle.</summary>
    public Anchors? Anchors { get; set => SetLayout(ref field, value); }

    /// <summary>The shown children that this node's layout places.</summary>
    protected List<Node> FlowChildren => _children.FindAll(static child => child.IsInFlow);

    private protected virtual bool IsInFlow => IsShown && !IgnoreLayout && Anchors is null;

    /// <summary>Anchors one axis to an edge of the parent, at a distance that may be negative, and sets the size on that axis.</summary>
    public void SetInsetAndSize(Edge edge, float inset, float size)
    {
        var axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        var isFar = edge is Edge.Right or Edge.Top;
        var (min, max) = Anchors ?? Anchors.Fill;
        var position = AnchoredPosition;
        min[axis] = max[axis] = isFar ? 1 : 0;
        position[axis] = isFar ? -inset - size * (1 - Pivot[axis]) : inset + size * Pivot[axis];
        Anchors = new Anchors(min, max);
        AnchoredPosition = position;
        if (axis == 0)
            Width = size;
        else
            Height = size;
    }

    /// <summary>The size the node wants, without its margin, when it may be this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (_measured?.Available == availableWidth)
            return _measured.Value.Size;
        if (_measuredBefore?.Available == availableWidth)
            return _measuredBefore.Value.Size;
        var size = MeasureAfresh(availableWidth);
        (_measuredBefore, _measured) = (_measured, (availableWidth, size));
        return size;
    }

    /// <summary>The size of what is inside the padding. The width offered may be infinite.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in FlowChildren)
            size = Vector2.Max(size, MeasureWithMargin(child, availableWidth));
        return size;
    }

    /// <summary>Places the <see cref="FlowChildren"/> in the area inside the padding, each with <see cref="Place"/>.</summary>
    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in FlowChildren)
            Place(child, area, ContentHAlign, ContentVAlign);
    }

    protected static Vector2 MeasureWithMargin(Node child, float availableWidth) =>
        child.Measure(Math.Max(0, availableWidth - child.Margin.Horizontal)) + child.Margin.Size;

    /// <summary>Gives a child a slot of this node's space. It is aligned there its own way, or else as given.</summary>
    protected static void Place(Node child, Rect slot, HAlign horizontal = default, VAlign vertical = default)
    {
        var room = child.Margin.Shrink(slot);
        horizontal = child.HAlign == HAlign.AsParentSays ? horizontal : child.HAlign;
        vertical = child.VAlign == VAlign.AsParentSays ? vertical : child.VAlign;

        var keepsOwnWidth = horizontal != HAlign.Stretch || child.Width is not null || child is { AspectRatio: not null, Height: not null };
        var width = keepsOwnWidth ? child.Measure(room.Width).X : child.ClampWidth(room.Width);
        var keepsOwnHeight = vertical != VAlign.Stretch || child.AspectRatio is not null;
        var height = child.ClampHeight(child.Height ?? (keepsOwnHeight ? Math.Min(child.Measure(room.Width).Y, room.Height) : room.Height));
        if (child is { AspectRatio: { } ratio, Height: null })
            width = Math.Min(width, height * ratio);

        var spare = room.Size - new Vector2(width, height);
        var corner = room.Min + spare * new Vector2(horizontal.Fraction(), vertical.Fraction());
        child.Arrange(new Rect(corner, new Vector2(width, height)));
    }

    protected void InvalidateLayout()
    {
        MarkForLayout();
        Stage?.NeedsRender = true;
    }

    /// <summary>The setter of a property that changes the node's size or the places of its children.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;

        // The layout pass tells of every node that it moves or resizes, so only this node's own look is left to tell of.
        MarkForLayout();
        Repaint();
    }

    private void MarkForLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node._needsArrange = true;
            node._measured = node._measuredBefore = null;
        }
        Stage?.NeedsLayout = true;
    }

    /// <summary>Takes up a rectangle of the parent's space, and lays the subtree out if anything in it changed.</summary>
    internal void Arrange(Rect rect)
    {
        var size = new Vector2(Usable(rect.Width), Usable(rect.Height));
        var isResized = size != Size;
        SetPlacement(ref _restPosition, rect.Min + Pivot * size);
        if (!isResized && !_needsArrange)
            return;
        Size = size;
        _needsArrange = false;
        ArrangeChildren();
        if (!isResized)
            return;
        Repaint();
        NotifyResized();
        foreach (var component in _components)
            component.NotifyResized();

        static float Usable(float length) => length > 0 && float.IsFinite(length) ? length : 0;
    }

    private protected virtual void ArrangeOutOfFlow(Rect parent)
    {
        if (Anchors is not var (min, max))
        {
            Place(this, parent);
            return;
        }
        var corner = parent.Min + min * parent.Size + new Vector2(Margin.Left, Margin.Bottom);
        var span = (max - min) * parent.Size - Margin.Size;
        var width = ClampWidth(Width ?? (max.X > min.X ? span.X : Measure(float.PositiveInfinity).X));
        var height = ClampHeight(Height ?? (max.Y > min.Y ? span.Y : Measure(width).Y));
        var size = new Vector2(width, height);
        Arrange(new Rect(corner + Pivot * (span - size), size));
    }

    // A layout that throws spoils its own subtree and no other.
    private void ArrangeChildren()
    {
        try
        {
            ArrangeContent(Padding.Shrink(LocalRect));
            foreach (var child in _children.FindAll(static child => child.IsShown && !child.IsInFlow))
                child.ArrangeOutOfFlow(LocalRect);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
    }

    private Vector2 MeasureAfresh(float availableWidth)
    {
        var takesAllWidth = AspectRatio is not null && float.IsFinite(availableWidth);
        var fixedWidth = Width ?? Height * AspectRatio ?? (takesAllWidth ? availableWidth : null);
        var limit = ClampWidth(Math.Min(fixedWidth ?? availableWidth, availableWidth));
        var fixedHeight = Height ?? (fixedWidth is null ? null : limit / AspectRatio);
        if (fixedWidth is not null && fixedHeight is { } height)
            return new Vector2(limit, ClampHeight(height));

        var content = MeasureContent(Math.Max(0, limit - Padding.Horizontal)) + Padding.Size;
        return new Vector2(fixedWidth is null ? ClampWidth(Math.Min(content.X, limit)) : limit, ClampHeight(fixedHeight ?? content.Y));
    }

    private float ClampWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    private float ClampHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));
}
