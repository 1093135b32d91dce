using SkiaSharp;

namespace Pellora.Engine;

/// <summary>One picture of the tree, flattened: every node that paints, back to front, with all that it inherits.</summary>
internal sealed class DisplayList
{
    private const float FaintestAlpha = 1 / 255f;

    private readonly List<ClipShape> _clips = [];
    private readonly List<WorldNode> _worldNodes = [];
    private SKRectI _screen;
    private float _restingScale;
    private int _flattening;

    public List<Item> Items { get; } = [];

    /// <summary>Empties the list. A flattening other than 0 is marked on every node that it reaches.</summary>
    public void Reset(SKRectI screen, int flattening = 0)
    {
        _screen = screen;
        _flattening = flattening;
        _clips.Clear();
        Items.Clear();
    }

    /// <summary>Adds a tree whose root's space maps to y-up screen pixels by the matrix.</summary>
    public void AddTree(Node root, Matrix3x2 toScreen, Color foreground)
    {
        var flip = new Matrix3x2(1, 0, 0, -1, 0, _screen.Height);
        var top = new Inherited(toScreen * flip, 1, foreground, Clip: -1, ClipHash: 0, _screen);
        _restingScale = Math.Abs(toScreen.M11);
        AddNode(root, top);
        if (root is not WorldCanvas world)
            return;
        world.CollectBackToFront(_worldNodes);
        foreach (var node in _worldNodes)
            AddNode(node, top with { ToDevice = node.ScreenMatrix * flip, Alpha = node.InheritedAlpha });
    }

    /// <summary>Paints whatever touches the area.</summary>
    public void Paint(SKCanvas canvas, Painter painter, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        var first = Items.Count - 1;
        while (first >= 0 && !Items[first].Covered.Contains(area))
            first--;
        if (first < 0)
            canvas.Clear(SKColors.Black);

        var clip = -1;
        canvas.Save();
        for (var index = Math.Max(first, 0); index < Items.Count; index++)
        {
            var item = Items[index];
            if (!item.Bounds.IntersectsWith(area))
                continue;
            if (item.State.Clip != clip)
            {
                canvas.Restore();
                canvas.Save();
                ApplyClip(canvas, painter, clip = item.State.Clip);
            }
            painter.Begin(canvas, item.State.ToDevice, item.State.Alpha, item.State.Foreground, item.RestingScale);
            PaintNode(item.Node, painter);
        }
        canvas.Restore();
        canvas.Restore();
    }

    private static void PaintNode(Node node, Painter painter)
    {
        try
        {
            node.Paint(painter);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
    }

    /// <summary>
    /// Makes the item of a childless node whose own look alone changed again, in its place, or none where the node shows
    /// nowhere. False when the change reaches further: the node comes or goes, or starts or stops hiding the whole screen.
    /// </summary>
    public bool TryRedraw(Node node, out (int Place, Item Item)? redrawn)
    {
        redrawn = null;
        var place = PlaceOf(node);
        if (place < 0)
        {
            // Out of sight by its ancestors or under a cover of the whole screen, it stays so; left out by itself, it may not.
            return _flattening == 0 || node.Listing.Flattening != _flattening || !node.Listing.IsLeftOut;
        }
        var before = Items[place];
        var alpha = before.GivenAlpha * Math.Clamp(node.DrawnAlpha, 0, 1);
        if (node.Clips || !node.Paints || !(alpha >= FaintestAlpha)
            || MakeItem(node, before.State with { Alpha = alpha }, before.GivenAlpha, before.RestingScale) is not { } after
            || before.Covered.Contains(_screen) || after.Covered.Contains(_screen))
            return false;
        redrawn = (place, after);
        return true;
    }

    public bool Shows(SKRectI screen) => _screen == screen;

    /// <summary>The place of a node's item, or -1 where it paints nothing.</summary>
    public int PlaceOf(Node node)
    {
        var place = Items.Count - 1;
        while (place >= 0 && Items[place].Node != node)
            place--;
        return place;
    }

    private void AddNode(Node node, Inherited state)
    {
        var givenAlpha = state.Alpha;
        Mark(node, isLeftOut: true);
        var alpha = state.Alpha * Math.Clamp(node.DrawnAlpha, 0, 1);
        if (!(alpha >= FaintestAlpha) || !float.IsNormal(state.ToDevice.GetDeterminant()))
            return;
        state = state with { Alpha = alpha, Foreground = node.Foreground ?? state.Foreground };
        if (node.Clips)
        {
            _clips.Add(new ClipShape(state.Clip, state.ToDevice, node.LocalRect, node.CornerRadius));
            state = state with
            {
                Clip = _clips.Count - 1,
                ClipHash = HashCode.Combine(state.ClipHash, state.ToDevice, node.LocalRect, node.CornerRadius),
                Visible = SKRectI.Intersect(state.Visible, Pixels(node.LocalRect, state.ToDevice, 1)),
            };
            if (IsEmpty(state.Visible))
                return;
        }
        if (node.Paints && MakeItem(node, state, givenAlpha, _restingScale) is { } item)
        {
            // Nothing under a cover of the whole screen is worth drawing or watching.
            if (item.Covered.Contains(_screen))
            {
                foreach (var hidden in Items)
                    Mark(hidden.Node, isLeftOut: false, isCovered: true);
                Items.Clear();
            }
            Items.Add(item);
            Mark(node, isLeftOut: false);
        }
        foreach (var child in node.ChildList)
        {
            if (child is { IsShown: true } and not (Canvas or WorldNode))
                AddNode(child, state with { ToDevice = child.LocalMatrix * state.ToDevice });
        }
    }

    private Item? MakeItem(Node node, Inherited state, float givenAlpha, float restingScale)
    {
        // The extra pixels hold smoothed edges and the rounding of pictures to the pixel grid.
        var bounds = SKRectI.Intersect(state.Visible, Pixels(node.PaintedRect, state.ToDevice, 2));
        if (IsEmpty(bounds))
            return null;
        var isOpaque = state is { Alpha: >= 1, Clip: < 0, ToDevice: { M12: 0, M21: 0 } }
            && node.Background is { IsOpaque: true } && node.CornerRadius == default;

        // An edge through the middle of a pixel may be rounded either way, so that pixel does not count as covered.
        var covered = isOpaque ? Pixels(node.LocalRect, state.ToDevice, -0.01f) : SKRectI.Empty;
        return new Item(node, node.PaintVersion, state, givenAlpha, restingScale, bounds, covered);
    }

    private void Mark(Node node, bool isLeftOut, bool isCovered = false)
    {
        if (_flattening != 0)
            node.Listing = (_flattening, isLeftOut, isCovered);
    }

    private void ApplyClip(SKCanvas canvas, Painter painter, int index)
    {
        if (index < 0)
            return;
        var clip = _clips[index];
        ApplyClip(canvas, painter, clip.Outer);
        painter.Begin(canvas, clip.ToDevice, 1, default, 1);
        painter.Clip(clip.Rect, clip.Corners);
    }

    private static bool IsEmpty(SKRectI rect) => rect.Width <= 0 || rect.Height <= 0;

    private static SKRectI Pixels(Rect rect, Matrix3x2 toDevice, float margin)
    {
        var device = rect.Transform(toDevice);
        return new SKRectI(Whole(device.X - margin), Whole(device.Y - margin), Whole(device.Right + margin), Whole(device.Top + margin));

        static int Whole(float value) => (int)MathF.Round(Math.Clamp(value, -1e6f, 1e6f));
    }

    /// <summary>What a node takes from its ancestors. <c>Clip</c> is a place in one list; <c>ClipHash</c> compares across lists.</summary>
    public readonly record struct Inherited(Matrix3x2 ToDevice, float Alpha, Color Foreground, int Clip, int ClipHash, SKRectI Visible);

    /// <summary>
    /// A node as painted. It touches no pixel outside <c>Bounds</c> and hides all that lies under <c>Covered</c>.
    /// <c>GivenAlpha</c> is what its ancestors leave of its own alpha.
    /// </summary>
    public readonly record struct Item(Node Node, int Version, Inherited State, float GivenAlpha, float RestingScale, SKRectI Bounds, SKRectI Covered)
    {
        public bool LooksLike(Item other) => this == other with { State = other.State with { Clip = State.Clip } };
    }

    private readonly record struct ClipShape(int Outer, Matrix3x2 ToDevice, Rect Rect, Corners Corners);
}
