using SkiaSharp;

namespace Pellora.Engine;

/// <summary>
/// The pixels under a subtree that moves alone frame after frame, as a shaking button or a fading offer does, so that each
/// of its frames copies what lies beneath it rather than painting the felt and the bar again. They are taken from the screen
/// itself, between painting what lies under the subtree and painting it, and so are exactly what painting would give. They
/// lie in memory of their own. A small box of them outlasts the subtree's rest, as a button shakes again every few seconds:
/// its next move finds them still there, once it has checked that nothing under it changed meanwhile. So does a large one
/// taken for a look while the subtree still shows over it, as an offer that has faded in will fade out again over the same
/// felt; any other large one, or one whose subtree no longer shows, goes back to the system once the subtree rests.
/// </summary>
internal sealed unsafe class Backdrop : IDisposable
{
    // Room around the subtree for a shake's reach, in units.
    private const float Reach = 5;

    // The most bytes kept while the subtree rests: a button's box at the largest scale, but not an offer's.
    internal const long MostKeptAtRest = 256 * 1024;

    private readonly List<DisplayList.Item> _under = [];

    // Of the items under the subtree, those that reach the kept pixels, as they were when the subtree last moved.
    private readonly List<DisplayList.Item> _reaching = [];
    private readonly Damage _changes = new();
    private Node? _lastMoved;
    private Node? _refused;
    private Node? _root;
    private OwnPages? _memory;
    private byte* _pixels;
    private SKRectI _area;

    // Renders went by without the subtree moving, and the items under it were not compared in them.
    private bool _isResting;

    // The pixels were taken for a look's steps, which come back, rather than for a move by hand.
    private bool _isLook;

    // Counts every taking of pixels by any backdrop, so that a copy of them held elsewhere knows when it is out of date.
    private static long s_takings;

    /// <summary>Which taking of pixels those kept are: another number once they are taken again or let go.</summary>
    public long Taking { get; private set; }

    /// <summary>Where the kept pixels lie on the screen.</summary>
    public SKRectI Area => _area;

    /// <summary>The kept pixels, row after row of <see cref="Area"/>, four bytes each; null when none are kept.</summary>
    public nint Pixels => (nint)_pixels;

    /// <summary>The place in the shown list from which the kept pixels are painted over, or -1 when none are kept.</summary>
    public int From { get; private set; } = -1;

    /// <summary>Whether the pixels are to be taken while the area is painted in this frame.</summary>
    public bool IsTaking { get; private set; }

    /// <summary>
    /// Whether the pixels to be taken are already on screen as the last frame left them: the subtree showed nothing in the area
    /// then, nothing lay over it, and what lies under it is as it was. They are copied from there rather than painted again.
    /// </summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// Brings the kept pixels up to date for a render in which only <paramref name="moved"/> moved, and adds the area to be
    /// taken to the damage on the second such render in a row, or on the first where the move is <paramref name="isLasting"/>,
    /// as a look's step with more to come is: the first step paints what lies under the subtree anyway, so it takes it then
    /// rather than the second painting it again. Anything else lets them go. <paramref name="isAloneChanged"/> says that
    /// nothing but the subtree's own items changed since the last render, each place still holding its node.
    /// <paramref name="before"/> is the list painted in the last render, where the whole list was made afresh for this one.
    /// </summary>
    public void Follow(DisplayList shown, Node? moved, Damage damage, SKRectI screen, bool isAloneChanged = false, bool isLasting = false,
        List<DisplayList.Item>? before = null)
    {
        (IsTaking, IsShown) = (false, false);
        _refused = moved == _refused ? _refused : null;
        _changes.Boxes.Clear();

        // What lies under the subtree is still listed as it was kept, none of it within the subtree: so the subtree starts where
        // it did. Where only the subtree changed, the items under it are those of the last render, which were checked then.
        if (moved is not null && _root == moved && From > 0 && !_isResting && From < shown.Items.Count && shown.Items[From].Node.IsWithin(moved)
            && !SplitsGroup(shown, From) && (isAloneChanged || shown.StartsLike(_under, From, _changes)) && !Reaches(_changes, _area))
        {
            // One that moves further than a shake is painted as usual until it comes to rest. Where it moved nowhere yet, as
            // when it is listed again unchanged or only a badge elsewhere changed with it, the pixels still hold.
            if (StaysIn(shown, From, moved))
                return;
            _refused = moved;
        }

        // After a rest, what lies elsewhere may have come, gone or changed, as an offer that faded out: the pixels still hold
        // where every item that reaches them is as it was, in the same order.
        if (moved is not null && _root == moved && From > 0 && _isResting && FirstOf(shown, moved) is var start and > 0
            && !SplitsGroup(shown, start) && StillReach(shown, start))
        {
            (From, _isResting) = (start, false);
            _under.Clear();
            for (var place = 0; place < start; place++)
                _under.Add(shown.Items[place]);
            if (StaysIn(shown, start, moved))
                return;
            _refused = moved;
        }

        // A render in which nothing moves alone leaves a small box, or a look's, as it is, for the subtree's next move to check,
        // while the subtree is still listed in its place: once it is not, as after a scene change or a fade to nothing, nothing
        // it holds is kept alive.
        if (moved is null && _root is not null && MayWait && From < shown.Items.Count
            && shown.Items[From].Node.IsWithin(_root))
        {
            Rest();
            return;
        }
        var first = moved is null ? -1 : FirstOf(shown, moved);
        if (first <= 0 || SplitsGroup(shown, first))
        {
            LetGo();
            _lastMoved = moved;
            return;
        }
        LetGo();
        var wasMoving = _lastMoved == moved;
        _lastMoved = moved;
        if ((!wasMoving && !isLasting) || _refused == moved)
            return;

        var margin = (int)MathF.Ceiling(Reach * shown.Items[first].RestingScale) + 2;
        var area = Drawn(shown, first, moved!);
        var drawn = area;
        area = SKRectI.Intersect(SKRectI.Inflate(area, margin, margin), screen);

        // A box this large is painted in bands on several cores, and is worth that more than a copy. Where the frame repaints
        // around the subtree as well, as cards flying past it make it, what lies under it is changing: taking it then would
        // paint the whole box on this core for pixels that the next frame throws away, so they are taken once that settles.
        if (area.IsEmpty || (long)area.Width * area.Height >= 2L * Renderer.PixelsPerBand || Spills(damage, area))
            return;

        // An offer that starts to fade in from nothing has what lies under it on screen already, unless something changed there.
        var over = SKRectI.Empty;
        var isShown = before is not null && IsUnderAsBefore(before, shown, moved!, first, area, out over);
        if (isShown && !over.IsEmpty)
            (area, isShown) = Short(area, over, drawn);
        (_root, _area, From, IsTaking, _isLook) = (moved, area, first, true, isLasting);
        for (var place = 0; place < first; place++)
            _under.Add(shown.Items[place]);
        var bytes = (long)area.Width * area.Height * 4;
        _memory = new OwnPages(bytes);
        _pixels = (byte*)_memory.Start;
        damage.Add(area);
        IsShown = isShown && damage.Boxes.Contains(area);
    }

    /// <summary>Takes the pixels from the picture on screen, which holds the last frame in the area, as <see cref="IsShown"/> says.</summary>
    public void TakeShown(SKPixmap onScreen)
    {
        for (var row = _area.Top; row < _area.Bottom; row++)
        {
            var screen = (byte*)onScreen.GetPixels() + (nint)row * onScreen.RowBytes + _area.Left * 4;
            Buffer.MemoryCopy(screen, _pixels + (nint)(row - _area.Top) * _area.Width * 4, _area.Width * 4, _area.Width * 4);
        }
        (IsTaking, IsShown, Taking) = (false, false, Interlocked.Increment(ref s_takings));
    }

    // Where what lies over the subtree on screen reaches only the room left around it for a shake, as a bar below an offer does,
    // the kept pixels stop short of it: a fade paints only where the subtree is drawn, and a move that reaches further is
    // painted as usual. Otherwise they cannot be taken from the screen.
    private static (SKRectI Area, bool IsShort) Short(SKRectI area, SKRectI over, SKRectI drawn)
    {
        if (over.Top >= drawn.Bottom)
            area.Bottom = over.Top;
        else if (over.Bottom <= drawn.Top)
            area.Top = over.Bottom;
        else if (over.Left >= drawn.Right)
            area.Right = over.Left;
        else if (over.Right <= drawn.Left)
            area.Left = over.Right;
        else
            return (area, false);
        return (area, true);
    }

    // The last frame painted in the area exactly the items that lie under the subtree now, as they are now, in the same order,
    // then those that lie over it, as they are now: nothing of the subtree, and nothing that has come, gone or changed since.
    // Where those over it reach the area is told, as the screen shows them there.
    private static bool IsUnderAsBefore(List<DisplayList.Item> before, DisplayList shown, Node moved, int first, SKRectI area, out SKRectI over)
    {
        over = SKRectI.Empty;
        var place = 0;
        foreach (var item in before)
        {
            if (!item.Bounds.IntersectsWith(area))
                continue;
            while (place < shown.Items.Count && (!shown.Items[place].Bounds.IntersectsWith(area) || (place >= first && shown.Items[place].Node.IsWithin(moved))))
                place++;
            if (place == shown.Items.Count || !item.LooksLike(shown.Items[place]))
                return false;
            if (place > first)
                over = over.IsEmpty ? SKRectI.Intersect(item.Bounds, area) : SKRectI.Union(over, SKRectI.Intersect(item.Bounds, area));
            place++;
        }
        for (; place < shown.Items.Count; place++)
        {
            if (shown.Items[place].Bounds.IntersectsWith(area) && (place < first || !shown.Items[place].Node.IsWithin(moved)))
                return false;
        }
        return true;
    }

    /// <summary>Whether the pixels kept are those under this subtree, whether or not they still hold.</summary>
    public bool IsOf(Node root) => From > 0 && _root == root;

    /// <summary>
    /// Whether the pixels kept may wait for their subtree's next move while it rests or another subtree moves: they are few,
    /// or they were taken for a look.
    /// </summary>
    public bool MayWait => From > 0 && (Bytes <= MostKeptAtRest || _isLook);

    /// <summary>
    /// Sets the pixels aside while another subtree moves, if they may wait, to be checked when their own moves next; otherwise
    /// lets them go.
    /// </summary>
    public void Wait()
    {
        if (MayWait)
            Rest();
        else
            LetGo();
    }

    /// <summary>Whether the pixels under this subtree are kept, and still hold, for its next step to be painted over them.</summary>
    public bool Keeps(Node root) => From > 0 && !IsTaking && !_isResting && _root == root;

    /// <summary>The bytes of the kept pixels, which hold whatever a step of the subtree paints.</summary>
    public long Bytes => From > 0 ? (long)_area.Width * _area.Height * 4 : 0;

    /// <summary>Whether a box is painted over the kept pixels, or while they are taken; never while the subtree rests.</summary>
    public bool Holds(SKRectI box) => From > 0 && !_isResting && (IsTaking ? box.Contains(_area) : _area.Contains(box));

    /// <summary>
    /// The place from which the items that touch a box are painted in it: what lies under the subtree there is copied, from the
    /// kept pixels or from the screen, where the box is painted over them; 0 where everything in it is painted.
    /// </summary>
    public int PaintedFrom(SKRectI box) => Holds(box) && (!IsTaking || (IsShown && box == _area)) ? From : 0;

    /// <summary>Whether the pixels are taken in this frame where a box reaches: it must hold them all, to be taken whole.</summary>
    public bool IsTakenIn(SKRectI box) => IsTaking && box.IntersectsWith(_area);

    /// <summary>
    /// Paints what lies under the subtree after all where it cannot be copied from the screen: the picture on screen is not at
    /// hand, or the box to be copied from it has grown into others, where the screen holds only what lay in it.
    /// </summary>
    public void CheckShown(Damage damage, bool isScreenAtHand) => IsShown &= isScreenAtHand && damage.Boxes.Contains(_area);

    /// <summary>Copies the kept pixels of a box into the surface, or takes them from it once what lies under has been painted.</summary>
    public void Copy(SKPixmap surface, SKRectI box)
    {
        var (part, rowBytes) = (IsTaking ? _area : box, _area.Width * 4);
        if (IsTaking)
            Taking = Interlocked.Increment(ref s_takings);
        for (var row = part.Top; row < part.Bottom; row++)
        {
            var screen = (byte*)surface.GetPixels() + (nint)row * surface.RowBytes + part.Left * 4;
            var kept = _pixels + (nint)(row - _area.Top) * rowBytes + (part.Left - _area.Left) * 4;
            if (IsTaking)
                Buffer.MemoryCopy(screen, kept, part.Width * 4, part.Width * 4);
            else
                Buffer.MemoryCopy(kept, screen, part.Width * 4, part.Width * 4);
        }
    }

    /// <summary>
    /// Copies the kept pixels of a box into the surface as <see cref="Copy"/> does, with a picture at (<paramref name="left"/>,
    /// <paramref name="top"/>) laid over them with an alpha in the same pass, as drawing it pixel for pixel straight after the
    /// copy would: a fading offer's background is most of its box, and one pass over the memory costs less than two.
    /// </summary>
    public void CopyUnder(SKPixmap surface, SKRectI box, SKPixmap picture, int left, int top, int alpha)
    {
        var over = SKRectI.Intersect(box, SKRectI.Create(left, top, picture.Width, picture.Height));
        var (rowBytes, screenRowBytes, drawnRowBytes) = (_area.Width * 4, (nint)surface.RowBytes, (nint)picture.RowBytes);
        var screenStart = (byte*)surface.GetPixels();
        var drawnStart = (byte*)picture.GetPixels();
        for (var row = box.Top; row < box.Bottom; row++)
        {
            var screen = screenStart + row * screenRowBytes;
            var kept = _pixels + (nint)(row - _area.Top) * rowBytes - _area.Left * 4;
            if (row < over.Top || row >= over.Bottom || over.IsEmpty)
            {
                Buffer.MemoryCopy(kept + box.Left * 4, screen + box.Left * 4, box.Width * 4, box.Width * 4);
                continue;
            }
            Buffer.MemoryCopy(kept + box.Left * 4, screen + box.Left * 4, (over.Left - box.Left) * 4, (over.Left - box.Left) * 4);
            var drawn = (uint*)(drawnStart + (row - top) * drawnRowBytes) + (over.Left - left);
            PixelBlend.Over((uint*)(screen + over.Left * 4), (uint*)(kept + over.Left * 4), drawn, over.Width, alpha);
            Buffer.MemoryCopy(kept + over.Right * 4, screen + over.Right * 4, (box.Right - over.Right) * 4, (box.Right - over.Right) * 4);
        }
    }

    public void LetGo()
    {
        _memory?.Dispose();
        _memory = null;
        _pixels = null;
        (_root, From, IsTaking, IsShown, _isResting, _isLook, Taking) = (null, -1, false, false, false, false, 0);
        _under.Clear();
        _reaching.Clear();
    }

    // The items under the subtree were last checked when it last moved: those that reach the kept pixels are noted then.
    private void Rest()
    {
        _lastMoved = null;
        if (_isResting)
            return;
        _isResting = true;
        _reaching.Clear();
        foreach (var item in _under)
        {
            if (item.Bounds.IntersectsWith(_area))
                _reaching.Add(item);
        }
    }

    private bool StillReach(DisplayList shown, int start)
    {
        var next = 0;
        for (var place = 0; place < start; place++)
        {
            var item = shown.Items[place];
            if (!item.Bounds.IntersectsWith(_area))
                continue;
            if (next == _reaching.Count || !item.LooksLike(_reaching[next]))
                return false;
            next++;
        }
        return next == _reaching.Count;
    }

    public void Dispose() => LetGo();

    private static int FirstOf(DisplayList shown, Node root)
    {
        var place = 0;
        while (place < shown.Items.Count && !shown.Items[place].Node.IsWithin(root))
            place++;
        return place < shown.Items.Count ? place : -1;
    }

    // A subtree within a group that fades as one is laid over what lies beneath together with the rest of the group.
    private static bool SplitsGroup(DisplayList shown, int first) =>
        shown.Items[first].State.Group is { } group && shown.Items[first - 1].State.Group == group;

    private static bool Reaches(Damage changes, SKRectI area)
    {
        foreach (var box in changes.Boxes)
        {
            if (box.IntersectsWith(area))
                return true;
        }
        return false;
    }

    private static bool Spills(Damage damage, SKRectI area)
    {
        foreach (var box in damage.Boxes)
        {
            if (box.IntersectsWith(area) && !area.Contains(box))
                return true;
        }
        return false;
    }

    // Whether the subtree still draws only within the kept pixels.
    private bool StaysIn(DisplayList shown, int first, Node root) => Drawn(shown, first, root) is var drawn && (drawn.IsEmpty || _area.Contains(drawn));

    private static SKRectI Drawn(DisplayList shown, int first, Node root)
    {
        var drawn = SKRectI.Empty;
        for (var place = first; place < shown.Items.Count && shown.Items[place].Node.IsWithin(root); place++)
            drawn = drawn.IsEmpty ? shown.Items[place].Bounds : SKRectI.Union(drawn, shown.Items[place].Bounds);
        return drawn;
    }

    /// <summary>Says that the pixels were taken in this frame's painting.</summary>
    public void Taken() => (IsTaking, IsShown) = (false, false);
}
