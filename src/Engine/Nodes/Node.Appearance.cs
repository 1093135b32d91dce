namespace Pellora.Engine;

// How a node looks, and whether the pointer finds it.
public partial class Node
{
    private bool? _takesHits;
    private int _paintChanges;

    /// <summary>Multiplied down the tree. A subtree at 0 is not drawn but still takes hits.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field.Equals(value))
                return;
            field = value;

            // A subtree that fades as one can be brought to its new alpha as it is listed, unless something else changes too.
            if (FadesAsOne && _children.Count > 0 && IsLive && Stage is { } stage)
                stage.Faded(this);
            else
                RequestRepaint();
        }
    } = 1;

    /// <summary>
    /// Fades the subtree as one picture: below full alpha it is drawn opaque apart, then laid over what lies beneath at its
    /// alpha, so that its parts do not show through one another, as a faded card's button would show the card.
    /// </summary>
    public bool FadesAsOne { get; set => SetPlacement(ref field, value); }

    public Fill? Background { get; set => SetAppearance(ref field, value); }

    public Stroke? Border { get; set => SetAppearance(ref field, value); }

    /// <summary>Rounds the background, border and clip. Anything from half the height up makes a pill.</summary>
    public Corners CornerRadius { get; set => SetAppearance(ref field, value); }

    /// <summary>The colour of the labels and icons below that have none of their own.</summary>
    public Color? Foreground { get; set => SetPlacement(ref field, value); }

    /// <summary>Cuts drawing and hits off at the node's edge.</summary>
    public bool Clips { get; set => SetPlacement(ref field, value); }

    /// <summary>Whether the pointer stops here. By default it does on a node with a background.</summary>
    public bool TakesHits
    {
        get => _takesHits ?? Background is not null;
        set => _takesHits = value;
    }

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the buttons and fields of the subtree swallow clicks without acting.</summary>
    /// <remarks>
    /// What a node paints does not change with it, only the alpha that a button or field is drawn with, and whether a lit
    /// button below still shows its light: a node kept as painted, as a fading offer's picture, stays so.
    /// </remarks>
    public bool Interactable { get; set => SetDrawnWith(ref field, value); } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Differs after every change to what the node itself paints.</summary>
    internal virtual int PaintVersion => _paintChanges;

    /// <summary>
    /// Whether the screen as last drawn shows what the node itself paints: not while it or an ancestor is hidden or clear,
    /// or it lies off the screen or under something that covers the whole of it.
    /// </summary>
    public bool IsOnScreen => Stage is { Flattening: > 0 } stage && Listing is { IsLeftOut: false, IsCovered: false } listing
        && listing.Flattening == stage.Flattening;

    /// <summary>
    /// The last flattening of the screen that reached the node, whether the node left itself out of it, and whether it was
    /// in but lay under a cover of the whole screen.
    /// </summary>
    internal (int Flattening, bool IsLeftOut, bool IsCovered) Listing { get; set; }

    internal virtual float DrawnAlpha => Alpha;

    internal virtual bool Paints => Background is not null || Border is not null;

    internal virtual Rect PaintedRect => LocalRect;

    /// <summary>The square units that the node's pictures cover one over another, beyond the once over its box that any node costs.</summary>
    internal virtual float OverdrawnArea => 0;

    /// <summary>Asks for the node to be drawn again.</summary>
    protected void Repaint()
    {
        _paintChanges++;
        RequestRepaint();
    }

    /// <summary>The setter of a property that changes what the node paints.</summary>
    // A value that the node and its subtree are drawn with, rather than one of what the node itself paints.
    private void SetDrawnWith<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        RequestRepaint();
    }

    protected void SetAppearance<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Repaint();
    }

    internal virtual void Paint(Painter painter)
    {
        if (Background is { } fill)
            painter.FillRect(LocalRect, fill, CornerRadius);
        if (Border is { } stroke)
            painter.StrokeRect(LocalRect, stroke, CornerRadius);
    }

    /// <summary>The frontmost node of this subtree that takes a hit at a point of this node's space.</summary>
    internal virtual Node? HitTest(Vector2 point)
    {
        var isInside = LocalRect.Contains(point);
        if (!BlocksPointer || (Clips && !isInside))
            return null;
        for (var index = _children.Count - 1; index >= 0; index--)
        {
            var child = _children[index];
            if (child is { IsShown: true } and not Canvas
                && Matrix3x2.Invert(child.LocalMatrix, out var toChild)
                && child.HitTest(Vector2.Transform(point, toChild)) is { } hit)
                return hit;
        }
        return TakesHits && isInside ? this : null;
    }

    // Where a node moves, turns or hands its subtree something else, nothing outside that subtree changes.
    private void RequestRender()
    {
        if (IsLive)
            Stage?.Moved(this);
    }

    // A node's own look touches no node outside its subtree, so that subtree can be drawn again without the rest of the tree,
    // and a childless node's without even that.
    private void RequestRepaint()
    {
        if (!IsLive || Stage is not { } stage)
            return;
        if (_children.Count == 0)
            stage.Repainted(this);
        else
            stage.Moved(this);
    }
}
