using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>One picture of the tree, flattened: every node that paints, back to front, with all that it inherits.</summary>
internal sealed class DisplayList
{
    private const float FaintestAlpha = 1 / 255f;

    /// <summary>The pixels round what a node paints that hold smoothed edges and the rounding of pictures to the pixel grid.</summary>
    internal const float PaintedMargin = 2;

    // A list that only has subtrees put in it keeps the clips of every version of them; past this many, it is made afresh.
    private const int MostClips = 1024;

    private readonly List<ClipShape> _clips = [];

    // The groups fading as one of which a part, not clear itself, was left out as too faint to see at the group's alpha: a
    // change of that alpha alone may bring the part in, so the group must be listed again.
    private readonly HashSet<Node> _faintGroups = [];
    private readonly List<WorldNode> _worldNodes = [];
    private readonly List<Node> _path = [];

    // While painting: the clips in force, outermost first, and the chain of the next one.
    private readonly List<int> _applied = [];
    private readonly List<int> _chain = [];
    private SKRectI _screen;
    private float _restingScale;
    private int _flattening;

    // While painting a group apart: where its picture's top left corner lies on the screen, negated.
    private Vector2 _offset;

    public List<Item> Items { get; } = [];

    /// <summary>Empties the list. A flattening other than 0 is marked on every node that it reaches.</summary>
    public void Reset(SKRectI screen, int flattening = 0)
    {
        _screen = screen;
        _flattening = flattening;
        _clips.Clear();
        _faintGroups.Clear();
        Items.Clear();
    }

    /// <summary>Adds a tree whose root's space maps to y-up screen pixels by the matrix.</summary>
    public void AddTree(Node root, Matrix3x2 toScreen, Color foreground)
    {
        var flip = new Matrix3x2(1, 0, 0, -1, 0, _screen.Height);
        var top = new Inherited(toScreen * flip, 1, foreground, Clip: -1, ClipHash: 0, _screen, _screen);
        _restingScale = Math.Abs(toScreen.M11);
        AddNode(root, top);
        if (root is not WorldCanvas world)
            return;
        world.CollectBackToFront(_worldNodes);
        foreach (var node in _worldNodes)
            AddNode(node, top with { ToDevice = node.ScreenMatrix * flip, Alpha = node.InheritedAlpha });
    }

    /// <summary>Paints whatever touches the area, of the items from <paramref name="from"/> up to <paramref name="to"/>; what lies
    /// under the first is already there.</summary>
    public void Paint(SKCanvas canvas, Painter painter, SKRectI area, int from = 0, int to = int.MaxValue)
    {
        canvas.Save();
        canvas.ClipRect(area);
        var end = Math.Min(to, Items.Count);
        var first = end - 1;
        while (first >= from && !Items[first].Covered.Contains(area))
            first--;
        if (first < 0)
            canvas.Clear(SKColors.Black);

        var clip = -1;
        for (var index = Math.Max(first, from); index < end; index++)
        {
            var item = Items[index];
            if (item.State.Group is { } group && IsGroupFrom(index, end, out var last, out var bounds))
            {
                if (bounds.IntersectsWith(area))
                {
                    UseClip(canvas, painter, clip = -1);
                    PaintGroup(canvas, painter, group, index, last, bounds);
                }
                index = last - 1;
                continue;
            }
            if (!item.Bounds.IntersectsWith(area))
                continue;
            if (item.State.Clip != clip)
                UseClip(canvas, painter, clip = item.State.Clip);

            // Where a group cannot be painted whole, its parts fade one by one.
            painter.Begin(canvas, item.State.ToDevice, item.State.SeenAlpha, item.State.Foreground, item.RestingScale);
            PaintNode(item.Node, painter);
        }
        UseClip(canvas, painter, -1);
        canvas.Restore();
    }

    /// <summary>Whether the item at a place is the first of a group that lies whole before <paramref name="end"/>, and how far the group goes.</summary>
    private bool IsGroupFrom(int place, int end, out int last, out SKRectI bounds)
    {
        var group = Items[place].State.Group;
        (last, bounds) = (place, Items[place].Bounds);
        if (place > 0 && Items[place - 1].State.Group == group)
            return false;
        while (last < Items.Count && Items[last].State.Group == group)
            bounds = SKRectI.Union(bounds, Items[last++].Bounds);
        return last <= end && GroupLayers.Fits(bounds, _screen);
    }

    // The group is painted opaque into a picture of its own, kept while only its alpha changes, and laid over the screen.
    private void PaintGroup(SKCanvas canvas, Painter painter, Node group, int start, int last, SKRectI bounds)
    {
        var span = CollectionsMarshal.AsSpan(Items)[start..last];
        if (painter.Layers.Find(group, span, bounds) is not { } layer)
        {
            // What lies under it is copied in first, as the picture is not the first thing drawn there.
            painter.CopyUnder();
            layer = painter.Layers.Keep(group, span, bounds, PaintApart(painter, span, bounds));
        }
        painter.DrawLayer(canvas, layer, bounds.Left, bounds.Top, span[0].State.GroupAlpha);
    }

    // In memory of its own, fresh from the system and so clear, which goes back to it with the picture: a fade's picture is
    // let go once the group is gone, and freed into the heap it would stay the process's.
    private SKImage PaintApart(Painter painter, ReadOnlySpan<Item> items, SKRectI bounds)
    {
        var info = Sprite.PixelFormat(bounds.Width, bounds.Height);
        var memory = new OwnPages(info.BytesSize64);
        try
        {
            using (var surface = SKSurface.Create(info, memory.Start, info.RowBytes)
                ?? throw new InvalidOperationException("The pixels of a fading group could not be drawn in."))
            {
                _offset = new Vector2(-bounds.Left, -bounds.Top);
                var clip = -1;
                foreach (var item in items)
                {
                    if (item.State.Clip != clip)
                        UseClip(surface.Canvas, painter, clip = item.State.Clip);
                    painter.Begin(surface.Canvas, Offset(item.State.ToDevice), item.State.Alpha, item.State.Foreground, item.RestingScale);
                    PaintNode(item.Node, painter);
                }
                UseClip(surface.Canvas, painter, -1);
            }
            using var painted = new SKPixmap(info, memory.Start, info.RowBytes);
            return SKImage.FromPixels(painted, (_, _) => memory.Dispose())
                ?? throw new InvalidOperationException("The picture of a fading group could not be kept.");
        }
        catch
        {
            memory.Dispose();
            throw;
        }
        finally
        {
            _offset = Vector2.Zero;
        }
    }

    private Matrix3x2 Offset(Matrix3x2 toDevice) =>
        _offset == Vector2.Zero ? toDevice : toDevice with { M31 = toDevice.M31 + _offset.X, M32 = toDevice.M32 + _offset.Y };

    /// <summary>Whether a group that fades as one is listed here, fading or not.</summary>
    public bool ShowsGroup(Node group)
    {
        foreach (var item in Items)
        {
            if (item.State.Group == group || item.Node == group)
                return true;
        }
        return false;
    }

    /// <summary>The pixels that painting an area costs beyond the once over it, as its items that lie one over another tell.</summary>
    public long OverdrawnPixels(SKRectI area, int from = 0, int to = int.MaxValue)
    {
        var pixels = 0L;
        for (var index = from; index < Math.Min(to, Items.Count); index++)
            pixels += (long)Overdrawn(Items[index], area, out _);
        return pixels;
    }

    /// <summary>
    /// Adds to each row of the area, <paramref name="rows"/> beginning at the row <paramref name="top"/>, what the items draw
    /// over it again as <see cref="OverdrawnPixels"/> counts it, spread evenly over the rows of each item's part of the area,
    /// at <paramref name="cost"/> a pixel.
    /// </summary>
    public void AddOverdrawnRows(SKRectI area, Span<double> rows, int top, double cost, int from = 0, int to = int.MaxValue)
    {
        for (var index = from; index < Math.Min(to, Items.Count); index++)
        {
            if (Overdrawn(Items[index], area, out var within) is not (var pixels and > 0))
                continue;
            foreach (ref var row in rows.Slice(within.Top - top, within.Height))
                row += cost * pixels / within.Height;
        }
    }

    /// <summary>
    /// Marks each row of the area, <paramref name="uncut"/> beginning at the row <paramref name="top"/>, at which a band of its
    /// rows painted apart from the others may not begin: the drawing library smooths an edge a little otherwise where a clip
    /// crosses it. No band's edge may cross a turned item, or the corners of an upright rounded shape or clip, but it may
    /// cross a rounded shape's straight sides, which the painter draws so that they are smoothed alike however they are cut,
    /// unless the shape lies within a rounded clip.
    /// </summary>
    public void MarkUncutRows(SKRectI area, Span<bool> uncut, int top, int from = 0, int to = int.MaxValue)
    {
        for (var index = from; index < Math.Min(to, Items.Count); index++)
        {
            var (item, bounds) = (Items[index], Items[index].Bounds);
            if (!bounds.IntersectsWith(area))
                continue;
            var (node, isInRoundedClip) = (item.Node, false);
            for (var clip = item.State.Clip; clip >= 0; clip = _clips[clip].Outer)
            {
                var shape = _clips[clip];
                if (shape.ToDevice is not { M12: 0, M21: 0 })
                {
                    var pixels = Pixels(shape.Rect, shape.ToDevice, PaintedMargin);
                    Uncut(uncut, top, pixels.Top, pixels.Bottom);
                }
                else if (shape.Corners != default)
                {
                    UncutCorners(uncut, top, shape.Rect, shape.ToDevice, shape.Corners);
                    isInRoundedClip = true;
                }
            }

            // Within a rounded clip a rounded shape is drawn whole, and smoothed otherwise wherever an edge crosses it.
            var isRounded = node.CornerRadius != default && (node.Background is not null || node.Border is not null);
            if (item.State.ToDevice is not { M12: 0, M21: 0 } || (isRounded && isInRoundedClip))
                Uncut(uncut, top, bounds.Top, bounds.Bottom);
            else if (isRounded)
                UncutCorners(uncut, top, node.LocalRect, item.State.ToDevice, node.CornerRadius);
        }
    }

    private static void UncutCorners(Span<bool> uncut, int top, Rect rect, Matrix3x2 toDevice, Corners corners)
    {
        var device = rect.Transform(toDevice);
        var radius = Math.Min(Math.Max(corners.Top, corners.Bottom), Math.Min(rect.Width / 2, rect.Height));
        var down = (int)MathF.Ceiling(radius * Math.Abs(toDevice.M22));
        var (upper, lower) = (Whole(device.Y), Whole(device.Top));
        Uncut(uncut, top, upper - Painter.CornerRowsMargin, upper + down + Painter.CornerRowsMargin);
        Uncut(uncut, top, lower - down - Painter.CornerRowsMargin, lower + Painter.CornerRowsMargin);
    }

    // No band may begin after the first of the rows and before their end.
    private static void Uncut(Span<bool> uncut, int top, int first, int end)
    {
        for (var row = Math.Max(first + 1, top); row < Math.Min(end, top + uncut.Length); row++)
            uncut[row - top] = true;
    }

    // What the item draws over the area again, as its share of what it overdraws in all, by the part of its box in the area.
    // An item turned or scaled as it is drawn, as a card flying home or a popup growing in, costs as a particle's pixels do:
    // its part of the area counts once more.
    private static double Overdrawn(Item item, SKRectI area, out SKRectI within)
    {
        within = SKRectI.Empty;
        if (!item.Bounds.IntersectsWith(area))
            return 0;
        if (IsResampled(item))
        {
            within = SKRectI.Intersect(item.Bounds, area);
            return (double)within.Width * within.Height;
        }
        if (item.Node.OverdrawnArea is not (var overdrawn and > 0))
            return 0;
        within = SKRectI.Intersect(item.Bounds, area);
        var share = (double)within.Width * within.Height / ((double)item.Bounds.Width * item.Bounds.Height);
        return overdrawn * item.RestingScale * item.RestingScale * share;
    }

    // Whether the item is drawn at another scale than the screen's or turned: its pictures are then resampled, not laid.
    private static bool IsResampled(Item item) =>
        item.State.ToDevice is var m && (m.M12 != 0 || m.M21 != 0 || Math.Abs(m.M11) != item.RestingScale || Math.Abs(m.M22) != item.RestingScale);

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

        // A group's own alpha is that of the whole group.
        if (!node.IsShown || before.State.Group == node || node.FadesAsOne)
            return false;
        var alpha = before.GivenAlpha * Math.Clamp(node.DrawnAlpha, 0, 1);
        if (node.Clips || !node.Paints || !(alpha * before.State.GroupAlpha >= FaintestAlpha)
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

    /// <summary>
    /// The place of the first item from <paramref name="from"/> up to <paramref name="to"/> whose rounded shape the box cuts,
    /// or -1. The drawing library smooths a curve a little differently where a clip cuts through the shape, so a box painted
    /// alone would otherwise leave a seam of slightly other pixels, unlike the whole screen painted at once. Items under
    /// <paramref name="from"/> are not painted in the box: what lies under them there is copied, and cuts nothing.
    /// </summary>
    public int CutShape(SKRectI box, int from, int to)
    {
        for (var index = from; index < Math.Min(to, Items.Count); index++)
        {
            var item = Items[index];
            if (item.Bounds.IntersectsWith(box) && !box.Contains(item.Bounds) && CutsCurve(box, item))
                return index;
        }
        return -1;
    }

    /// <summary>
    /// Whether a box that changed whole cuts a rounded shape that it would grow to hold: one no larger than itself. A shape
    /// larger than the box, as a pill under the badge that pulses on it, is left cut: taking it whole would paint far more at
    /// every step.
    /// </summary>
    public bool CutsShapeToHold(SKRectI box)
    {
        for (var place = CutShape(box, 0, int.MaxValue); place >= 0; place = CutShape(box, place + 1, int.MaxValue))
        {
            if (IsToHold(box, Items[place].Bounds))
                return true;
        }
        return false;
    }

    /// <summary>Whether a box that cuts an item's shape is to grow to hold the item whole: it is no larger than the box.</summary>
    public static bool IsToHold(SKRectI box, SKRectI item) => (long)item.Width * item.Height <= (long)box.Width * box.Height;

    /// <summary>The box grown to hold whole the item at a place, on the screen.</summary>
    public SKRectI Holding(SKRectI box, int place) => SKRectI.Intersect(SKRectI.Union(box, Items[place].Bounds), _screen);

    /// <summary>
    /// Whether a box cuts the item's upright rounded background or border so that its curves may be smoothed otherwise than
    /// in the whole shape. Any edge of the box through the shape's pixels may change pixels along its curves, even far from
    /// the edge and at corners that lie inside the box; only a box that lies wholly in the pixels that a filled shape covers
    /// whole, clear of its corners, paints them alike. A turned shape, as a card flying off, is left as it is painted in passing.
    /// </summary>
    private static bool CutsCurve(SKRectI box, Item item)
    {
        var (toDevice, node) = (item.State.ToDevice, item.Node);
        if (toDevice is not { M12: 0, M21: 0 } || node.CornerRadius == default || (node.Background is null && node.Border is null))
            return false;
        var rect = node.LocalRect;
        var device = rect.Transform(toDevice);
        var pixels = new SKRectI((int)MathF.Floor(device.X), (int)MathF.Floor(device.Y), (int)MathF.Ceiling(device.Right), (int)MathF.Ceiling(device.Top));
        if (!pixels.IntersectsWith(box) || box.Contains(pixels))
            return false;
        if (node.Border is not null)
            return true;
        var radius = Math.Min(Math.Max(node.CornerRadius.Top, node.CornerRadius.Bottom), Math.Min(rect.Width / 2, rect.Height));
        var (across, down) = ((int)MathF.Ceiling(radius * Math.Abs(toDevice.M11)), (int)MathF.Ceiling(radius * Math.Abs(toDevice.M22)));
        var whole = new SKRectI((int)MathF.Ceiling(device.X), (int)MathF.Ceiling(device.Y), (int)MathF.Floor(device.Right), (int)MathF.Floor(device.Top));
        return !(whole with { Top = whole.Top + down, Bottom = whole.Bottom - down }).Contains(box)
            && !(whole with { Left = whole.Left + across, Right = whole.Right - across }).Contains(box);
    }

    /// <summary>The place of the frontmost dimmer, or -1.</summary>
    public int FrontmostDimmer()
    {
        for (var place = Items.Count - 1; place >= 0; place--)
        {
            if (Items[place].Node is Dimmer)
                return place;
        }
        return -1;
    }

    /// <summary>
    /// Whether the first items are the nodes kept, each in its place; those that look otherwise now are marked as changed,
    /// where they were and are, and kept as they look now.
    /// </summary>
    public bool StartsLike(List<Item> kept, int count, Damage changed)
    {
        if (kept.Count != count || Items.Count < count)
            return false;
        for (var index = 0; index < count; index++)
        {
            var (now, before) = (Items[index], kept[index]);
            if (now.LooksLike(before))
                continue;
            if (now.Node != before.Node)
                return false;
            changed.Add(before.Bounds);
            changed.Add(now.Bounds);
            kept[index] = now;
        }
        return true;
    }

    /// <summary>
    /// Lists one subtree of a canvas alone, with what its ancestors hand it, as a whole list would list it. False where it
    /// cannot stand alone: it hangs in the world or holds a canvas of its own, it or an ancestor is hidden, or it covers the screen.
    /// </summary>
    public bool AddSubtree(Node root, Color foreground)
    {
        _path.Clear();
        var node = root;
        for (; node is not Canvas; node = node.Parent)
        {
            if (node is null or WorldNode || !node.IsShown)
                return false;
            _path.Add(node);
        }
        if (node is WorldCanvas || !node.Visible || _path.Count == 0 || HoldsCanvas(root))
            return false;
        var toScreen = node.ScreenMatrix;
        var state = new Inherited(toScreen * new Matrix3x2(1, 0, 0, -1, 0, _screen.Height), 1, foreground, Clip: -1, ClipHash: 0, _screen, _screen);
        _restingScale = Math.Abs(toScreen.M11);
        for (var index = _path.Count - 1; index >= 0; index--)
        {
            if (Enter(node, state) is not { } inner)
                return false;
            node = _path[index];
            state = inner with { ToDevice = node.LocalMatrix * inner.ToDevice };
        }
        AddNode(root, state);
        foreach (var item in Items)
        {
            if (item.Covered.Contains(_screen))
                return false;
        }
        return true;

        static bool HoldsCanvas(Node node)
        {
            foreach (var child in node.ChildList)
            {
                if (child is Canvas or WorldNode || HoldsCanvas(child))
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Whether a subtree of a canvas lay under a cover of the whole screen when the list was made, and so stays out of sight
    /// whatever it does alone: only a fresh list can take the cover away or bring the subtree in front of it.
    /// </summary>
    public bool KeepsCovered(Node root)
    {
        if (_flattening == 0 || Items.Count == 0 || !Items[0].Covered.Contains(_screen))
            return false;
        var node = root;
        while (node is not null and not Canvas and not WorldNode)
            node = node.Parent;
        return node is Canvas and not WorldCanvas && node != root && HasCovered(root) == true;

        // Null where the subtree holds a canvas or hangs nodes in the world, which are listed in an order of their own.
        bool? HasCovered(Node node)
        {
            var isCovered = node.Listing == (_flattening, false, true);
            foreach (var child in node.ChildList)
            {
                if (child is Canvas or WorldNode || HasCovered(child) is not { } covered)
                    return null;
                isCovered |= covered;
            }
            return isCovered;
        }
    }

    /// <summary>
    /// Puts a list of one subtree, from <see cref="AddSubtree"/>, in the place of that subtree's items, and marks the pixels
    /// that differ. False where the subtree comes into sight having shown nowhere here, which leaves no place to put it, or
    /// covers the whole screen. <paramref name="keptOrder"/> says whether every place still holds the node that it held.
    /// </summary>
    public bool Replace(Node root, DisplayList part, Damage damage, out bool keptOrder)
    {
        keptOrder = false;
        var first = FirstOf(root, part);
        var end = first;
        while (end < Items.Count && Items[end].Node.IsWithin(root))
        {
            if (Items[end++].Covered.Contains(_screen))
                return false;
        }
        // A subtree that showed nowhere and still shows nowhere, as one faded out that is told its last alpha again, changes nothing.
        if (first == Items.Count)
            return part.Items.Count == 0;
        if (_clips.Count > MostClips)
            return false;

        var count = end - first;
        var clipsBefore = _clips.Count;
        foreach (var clip in part._clips)
            _clips.Add(clip with { Outer = clip.Outer < 0 ? -1 : clip.Outer + clipsBefore });
        keptOrder = count == part.Items.Count;
        for (var index = 0; index < Math.Max(count, part.Items.Count); index++)
        {
            var before = index < count ? Items[first + index] : (Item?)null;
            var after = index < part.Items.Count ? Moved(part.Items[index], clipsBefore) : (Item?)null;
            keptOrder &= before?.Node == after?.Node;
            if (before is { } old && after is { } fresh && count == part.Items.Count && fresh.LooksLike(old))
                continue;
            if (before is { } gone)
                damage.Add(gone.Bounds);
            if (after is { } come)
                damage.Add(come.Bounds);
        }
        if (count != part.Items.Count)
        {
            Items.RemoveRange(first, count);
            Items.InsertRange(first, part.Items);
        }
        if (_faintGroups.Count > 0)
            ForgetFaintGroupsWithin(root);
        if (part._faintGroups.Count > 0)
            _faintGroups.UnionWith(part._faintGroups);
        for (var index = 0; index < part.Items.Count; index++)
            Items[first + index] = Moved(part.Items[index], clipsBefore);
        return true;
    }

    // The subtree was listed again, and what its listing found of its groups stands in place of what was known.
    private void ForgetFaintGroupsWithin(Node root) => _faintGroups.RemoveWhere(group => group.IsWithin(root));

    /// <summary>
    /// Brings a group that fades as one to its alpha where that alone changed, its items in their places as they were but for
    /// the group's alpha, and adds their boxes to the damage. False where that is not all a fresh list would change: the group
    /// did not fade as one or paint itself, would now be too faint to list or no longer fade, or left out a part too faint.
    /// </summary>
    public bool TryFade(Node group, Damage damage)
    {
        var first = PlaceOf(group);
        if (first < 0 || Items[first].State.Group != group || _faintGroups.Contains(group))
            return false;
        var alpha = Items[first].GivenAlpha * Math.Clamp(group.DrawnAlpha, 0, 1);
        if (!(alpha >= FaintestAlpha) || alpha >= 1)
            return false;
        var end = first;
        for (; end < Items.Count && Items[end].State.Group == group; end++)
        {
            if (!(Items[end].State.Alpha * alpha >= FaintestAlpha))
                return false;
        }
        if (Items[first].State.GroupAlpha == alpha)
            return true;
        for (var index = first; index < end; index++)
        {
            var item = Items[index];
            Items[index] = item with { State = item.State with { GroupAlpha = alpha } };
            damage.Add(item.Bounds);
        }
        return true;
    }

    // The subtree's items lie together. Where its first item is the one it had, the run starts there; finding that compares
    // references alone, where asking each item whether it is in the subtree climbs the tree from every node in front of it.
    private int FirstOf(Node root, DisplayList part)
    {
        var first = part.Items.Count > 0 ? PlaceOf(part.Items[0].Node) : -1;
        if (first >= 0 && Items[first].Node.IsWithin(root) && (first == 0 || !Items[first - 1].Node.IsWithin(root)))
            return first;
        first = 0;
        while (first < Items.Count && !Items[first].Node.IsWithin(root))
            first++;
        return first;
    }

    private static Item Moved(Item item, int clipsBefore) =>
        item.State.Clip < 0 ? item : item with { State = item.State with { Clip = item.State.Clip + clipsBefore } };

    private void AddNode(Node node, Inherited state)
    {
        var givenAlpha = state.Alpha;
        Mark(node, isLeftOut: true);
        if (Enter(node, state) is not { } inner)
            return;
        if (inner.Group == node && state.Group is null)
            _faintGroups.Remove(node);
        state = inner;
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

            // Hidden by itself, it is left out by itself: shown again, it must be listed again, not taken as still out of sight.
            else if (child is not (Canvas or WorldNode))
                Mark(child, isLeftOut: true);
        }
    }

    /// <summary>What a node hands its children and its own item, or none where it shows nothing.</summary>
    private Inherited? Enter(Node node, Inherited state)
    {
        var alpha = state.Alpha * Math.Clamp(node.DrawnAlpha, 0, 1);
        if (!(alpha * state.GroupAlpha >= FaintestAlpha) || !float.IsNormal(state.ToDevice.GetDeterminant()))
        {
            if (state.Group is { } group && alpha > 0)
                _faintGroups.Add(group);
            return null;
        }
        state = state with { Alpha = alpha, Foreground = node.Foreground ?? state.Foreground };

        // A group within a fading group fades with it part by part.
        if (node.FadesAsOne && state.Group is null && alpha < 1)
            state = state with { Group = node, GroupAlpha = alpha, Alpha = 1 };
        if (!node.Clips)
            return state;
        _clips.Add(new ClipShape(state.Clip, state.ToDevice, node.LocalRect, node.CornerRadius));
        state = state with
        {
            Clip = _clips.Count - 1,
            ClipHash = HashCode.Combine(state.ClipHash, state.ToDevice, node.LocalRect, node.CornerRadius),
            Visible = SKRectI.Intersect(state.Visible, Pixels(node.LocalRect, state.ToDevice, 1)),
            Inside = SKRectI.Intersect(state.Inside, InnerPixels(node.LocalRect, state.ToDevice, node.CornerRadius)),
        };
        return IsEmpty(state.Visible) ? null : state;
    }

    private Item? MakeItem(Node node, Inherited state, float givenAlpha, float restingScale)
    {
        var bounds = SKRectI.Intersect(state.Visible, Pixels(node.PaintedRect, state.ToDevice, PaintedMargin));
        if (IsEmpty(bounds))
            return null;
        var isOpaque = state is { Alpha: >= 1, GroupAlpha: >= 1, ToDevice: { M12: 0, M21: 0 } } && node.Background is { IsOpaque: true };

        // An edge through the middle of a pixel may be rounded either way, so that pixel does not count as covered. A rounded
        // background, or one in a clip, covers only what lies wholly inside its corners and the clips: a reel's frame hides the
        // panel's glow under it.
        var covered = !isOpaque ? SKRectI.Empty
            : node.CornerRadius == default && state.Clip < 0 ? Pixels(node.LocalRect, state.ToDevice, -0.01f)
            : SKRectI.Intersect(InnerPixels(node.LocalRect, state.ToDevice, node.CornerRadius), state.Inside);
        return new Item(node, node.PaintVersion, state, givenAlpha, restingScale, bounds, covered);
    }

    private void Mark(Node node, bool isLeftOut, bool isCovered = false)
    {
        if (_flattening != 0)
            node.Listing = (_flattening, isLeftOut, isCovered);
    }

    /// <summary>
    /// Clips the canvas to a clip inside all its outer ones. The outer clips that the last clip shares stay as they are, each
    /// in a save of its own: a rounded clip costs a mask of its whole area, and the cells of a reel share their window's.
    /// </summary>
    private void UseClip(SKCanvas canvas, Painter painter, int index)
    {
        _chain.Clear();
        for (var outer = index; outer >= 0; outer = _clips[outer].Outer)
            _chain.Add(outer);
        _chain.Reverse();
        var kept = 0;
        while (kept < Math.Min(_applied.Count, _chain.Count) && IsSameShape(_applied[kept], _chain[kept]))
            kept++;
        for (var level = _applied.Count; level > kept; level--)
            canvas.Restore();
        _applied.RemoveRange(kept, _applied.Count - kept);
        for (var level = kept; level < _chain.Count; level++)
        {
            var clip = _clips[_chain[level]];
            canvas.Save();
            painter.Begin(canvas, Offset(clip.ToDevice), 1, default, 1);
            painter.Clip(clip.Rect, clip.Corners);
            _applied.Add(_chain[level]);
        }

        // A list that had subtrees put in it holds copies of their outer clips.
        bool IsSameShape(int one, int other) => one == other || _clips[one] with { Outer = 0 } == _clips[other] with { Outer = 0 };
    }

    private static bool IsEmpty(SKRectI rect) => rect.Width <= 0 || rect.Height <= 0;

    /// <summary>
    /// The whole pixels that lie inside a rounded rectangle, its smoothed edges and corners left out; none where it is turned.
    /// No point of a corner's arc lies further in from both edges than 1 - 1/sqrt(2) of its radius, as clamped to the rectangle.
    /// </summary>
    private static SKRectI InnerPixels(Rect rect, Matrix3x2 toDevice, Corners corners)
    {
        if (toDevice is not { M12: 0, M21: 0 })
            return SKRectI.Empty;
        var device = rect.Transform(toDevice);
        var radius = Math.Min(Math.Max(corners.Top, corners.Bottom), Math.Min(rect.Width / 2, rect.Height));
        var inset = radius > 0 ? radius * (1 - 1 / MathF.Sqrt(2)) * new Vector2(Math.Abs(toDevice.M11), Math.Abs(toDevice.M22)) + Vector2.One : Vector2.Zero;
        return new SKRectI(
            Whole(MathF.Ceiling(device.X + inset.X)), Whole(MathF.Ceiling(device.Y + inset.Y)),
            Whole(MathF.Floor(device.Right - inset.X)), Whole(MathF.Floor(device.Top - inset.Y)));
    }

    internal static SKRectI Pixels(Rect rect, Matrix3x2 toDevice, float margin)
    {
        var device = rect.Transform(toDevice);
        return new SKRectI(Whole(device.X - margin), Whole(device.Y - margin), Whole(device.Right + margin), Whole(device.Top + margin));
    }

    private static int Whole(float value) => (int)MathF.Round(Math.Clamp(value, -1e6f, 1e6f));

    /// <summary>
    /// What a node takes from its ancestors. <c>Clip</c> is a place in one list; <c>ClipHash</c> compares across lists.
    /// <c>Visible</c> holds every pixel that the clips let through, <c>Inside</c> only pixels that they let through whole.
    /// Within a <c>Group</c> that fades as one, <c>Alpha</c> is the node's within the group, and <c>GroupAlpha</c> the group's.
    /// </summary>
    public readonly record struct Inherited(
        Matrix3x2 ToDevice, float Alpha, Color Foreground, int Clip, int ClipHash, SKRectI Visible, SKRectI Inside, Node? Group = null, float GroupAlpha = 1)
    {
        /// <summary>The alpha that the node is seen with.</summary>
        public float SeenAlpha => Alpha * GroupAlpha;
    }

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
