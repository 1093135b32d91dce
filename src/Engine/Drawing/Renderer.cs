using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Turns the stage into pixels, repainting only the part of the screen that changed.</summary>
public sealed class Renderer(Application application) : IDisposable
{
    private const int ScreensOfRastersKept = 5;

    // A box of more pixels than this is worth sharing out among the processor's cores.
    internal const int PixelsPerBand = 120_000;

    // A pixel that a particle covers costs several times one of a box's layers: each particle's picture is turned and scaled
    // as it is drawn, where the layers' are laid pixel for pixel. A burst piled in a few rows is shared out by that cost, as
    // are the pixels of an item turned or scaled as it is drawn.
    private const double OverdrawnPixelCost = 6;

    private readonly Painter _painter = new(new RasterCache());
    private readonly Damage _damage = new();

    // Made with room for as many boxes as a damage keeps, so that a pulse step allocates nothing the first time it is a copy.
    private readonly Damage _lookBoxes = new() { Boxes = { Capacity = Damage.MostBoxes } };
    private readonly Dictionary<Node, int> _placesBefore = [];
    private readonly List<(int Place, DisplayList.Item Item)> _redrawn = [];
    private readonly LookCache _looks = new();
    private Backdrop _backdrop = new();

    // What lies under a subtree that moved before another began to, as a shaking button's felt while an offer fades past it.
    private Backdrop _waiting = new();
    private readonly SKPixmap _surfacePixels = new();
    private readonly DisplayList _part = new();
    private readonly List<DisplayList.Item> _dimmed = [];
    private readonly Damage _dimmedChanges = new();
    private readonly Damage _shownOverDimmed = new();

    // The boxes of a frame that are painted afresh, and where each core's rows of them begin.
    private readonly List<SKRectI> _painted = new(capacity: Damage.MostBoxes);
    private readonly List<long> _looksShown = new(capacity: Damage.MostBoxes);
    private readonly int[] _bandTops = new int[Math.Max(1, Environment.ProcessorCount / 2) + 1];
    private readonly List<SKRectI> _alone = new(capacity: 1);
    private double[] _rowCosts = [];
    private bool[] _rowsUncut = [];

    // Where a frame's boxes are painted each by one core: what each costs, and its core.
    private double[] _boxCosts = new double[Damage.MostBoxes];
    private int[] _boxShares = new int[Damage.MostBoxes];
    private SKSurface? _dimmedLayers;
    private SKImage? _dimmedPicture;
    private DisplayList _shown = new();
    private DisplayList _next = new();
    private int _flattenings;
    private int _frontmostDimmer = -1;
    private bool _isDimmedOnScreen;
    private bool _hasKeptOrder;

    // Whether the surface rendered in holds the last result, and else where the picture on screen is, if it does.
    private bool _holdsLast;
    private Func<SKPixmap?>? _onScreen;

    // The list made before this render's was painted on the same screen, and is kept until the backdrop has been followed.
    private bool _isBeforeShown;
    private double _trimmedAt = double.NaN;
    private string? _sceneShown;
    private TweenRunner? _tweens;

    // The step left for the display server and not laid since, the surface it was rendered in, and whether the last render left it.
    private FadeStep? _unlaid;
    private SKSurface? _unlaidIn;
    private bool _isJustLeft;

    /// <summary>The bytes of pixels kept of the pictures drawn lately, so that drawing them again is quick.</summary>
    public long PictureBytes => Rasters.Bytes;

    /// <summary>The bytes of all the kept pictures let go so far: what the platform may give back to the system.</summary>
    public long PictureBytesLetGo => Rasters.BytesLetGo;

    internal RasterCache Rasters => _painter.Rasters;

    /// <summary>The bytes of pixels kept of what lies under subtrees that move alone, whether they move now or rest.</summary>
    internal long KeptUnderBytes => _backdrop.Bytes + _waiting.Bytes;

    /// <summary>Whether the last render went through the whole tree again, rather than only nodes whose own look changed.</summary>
    public bool HasRedrawnAll { get; private set; }

    /// <summary>
    /// For each box that the last render returned, in order: where the box holds nothing but a look that follows the clock, as
    /// kept to be copied when it comes round, the number of those pixels, which no other pixels ever get; otherwise 0. A box
    /// with a number seen before holds the very pixels that it held then.
    /// </summary>
    public IReadOnlyList<long> LooksShown => _looksShown;

    /// <summary>
    /// The step of a fading group that the last render left for the display server to lay in its box, if it left one: the
    /// surface does not hold it until the next render, or <see cref="LayUnlaid"/>, lays it there. The box is among those that
    /// the render returned, and reaches none of the others, which the render drew as usual.
    /// </summary>
    public FadeStep? Unlaid => _isJustLeft ? _unlaid : null;

    /// <summary>Brings a surface that holds the last result up to date, and returns the boxes of pixels it touched (y down).</summary>
    /// <param name="mayLeaveFade">
    /// Whether a render in which a box apart from the others is a step of a group that fades as one over what was kept under it
    /// may leave the step unlaid, as <see cref="Unlaid"/> tells, for the display server to lay from pictures that it holds.
    /// </param>
    public IReadOnlyList<SKRectI> Render(SKSurface surface, bool repaintAll = false, bool mayLeaveFade = false)
    {
        // A surface that is not the one a step was left in holds nothing of it.
        if (_unlaid is not null && surface != _unlaidIn)
            (_unlaid, repaintAll) = (null, true);
        return Render(surface, null, repaintAll, mayLeaveFade: mayLeaveFade);
    }

    /// <summary>Lays the step that the last render left unlaid in the surface it rendered in, where the display server did not.</summary>
    public void LayUnlaid()
    {
        if (_unlaid is not { } step)
            return;
        _unlaid = null;
        if (!step.Holds)
            throw new InvalidOperationException("The pixels under a fading group went before its step was laid.");
        Lay(step, _unlaidIn!);
    }

    private void Lay(FadeStep step, SKSurface surface)
    {
        surface.PeekPixels(_surfacePixels);
        step.LayIn(_surfacePixels);
    }

    /// <summary>
    /// Renders into the surface that <paramref name="target"/> gives once the boxes to repaint are known, before any is painted.
    /// It is told whether each box is painted whole from what is listed, reading nothing of the surface outside the boxes: then
    /// a surface that holds nothing but the boxes will do, whose finished pixels the caller copies where they belong. Otherwise
    /// (a dialog that has just come over the screen takes the screen as it is) it must hold the last result.
    /// </summary>
    /// <para>
    /// <paramref name="onScreen"/>, where given, tells where the picture on screen is, when it holds the last result: a
    /// subtree that starts to move from nowhere then finds what lies under it there rather than painting it.
    /// </para>
    public IReadOnlyList<SKRectI> Render(Func<IReadOnlyList<SKRectI>, bool, SKSurface> target, bool repaintAll = false, Func<SKPixmap?>? onScreen = null)
    {
        // Whatever the target gives, it is not the surface that a step was left in.
        if (_unlaid is not null)
            (_unlaid, repaintAll) = (null, true);
        return Render(null, target, repaintAll, onScreen);
    }

    private IReadOnlyList<SKRectI> Render(SKSurface? surface, Func<IReadOnlyList<SKRectI>, bool, SKSurface>? target, bool repaintAll,
        Func<SKPixmap?>? onScreen = null, bool mayLeaveFade = false)
    {
        _damage.Boxes.Clear();
        _looksShown.Clear();
        (HasRedrawnAll, _isJustLeft) = (false, false);
        _isDimmedOnScreen = false;
        var stage = application.Stage;

        // Layout may move or resize nodes, which it tells the stage of.
        if (stage.NeedsLayout)
            stage.LayOut();
        if (!stage.NeedsRender && !repaintAll && stage.RepaintedAlone.Count == 0 && stage.MovedAlone.Count == 0)
            return _damage.Boxes;
        var movedAlone = stage.MovedAlone is [var one] && !repaintAll ? one : null;
        var isRepaintedAlone = stage.RepaintedAlone.Count > 0;
        var isAlone = !repaintAll && !stage.NeedsRender && RedrawMoved(stage.MovedAlone) && RedrawAlone(stage.RepaintedAlone);
        if (!isAlone)
            RedrawAll(repaintAll);
        stage.ForgetChangedAlone();

        // Nodes repainted in their places, and subtrees listed again with the same nodes in the same places, leave the order
        // as it was, so a pulse's or a shake's step need not look for the dimmer again.
        if (!isAlone || !_hasKeptOrder)
            _frontmostDimmer = _shown.FrontmostDimmer();
        _holdsLast = surface is not null || _isDimmedOnScreen;
        _onScreen = onScreen;
        surface ??= target!(_damage.Boxes, !_isDimmedOnScreen);

        // A step left unlaid is laid before anything reads or draws the surface, unless its box is again one of this render's,
        // apart from the others, over the same kept pixels: as the fade's next step, or whatever ends it, the render draws every
        // pixel of the box again.
        if (_unlaid is { } left)
        {
            _unlaid = null;
            if (!isAlone || _isDimmedOnScreen || !_damage.Boxes.Contains(left.Box) || !IsApart(left.Box) || !left.Holds
                || !_backdrop.Holds(left.Box) || _backdrop.IsTaking)
            {
                if (left.Holds)
                    Lay(left, surface);
                else
                    _damage.Add(left.Box);
            }
        }
        var over = KeepWhatIsDimmed(surface, repaintAll);
        var isMovedAloneOnly = isAlone && _hasKeptOrder && !isRepaintedAlone;
        var isLasting = movedAlone is not null && (_tweens ??= application.Find<TweenRunner>())?.HasLookGoingOn(movedAlone) == true;
        FollowWithBackdrop(over == 0 ? movedAlone : null, isMovedAloneOnly, isLasting, HasRedrawnAll && _isBeforeShown ? _next.Items : null);
        HoldCutShapes(_damage, isAlone && ShowsKeptLooksOnly());
        if (HasRedrawnAll)
            _next.Reset(ScreenPixels);
        var isCopied = isAlone;
        _painted.Clear();
        foreach (var box in _damage.Boxes)
        {
            var look = 0L;
            if (_backdrop.Holds(box))
            {
                PaintOverBackdrop(surface, box, mayLeaveFade && isAlone && !_backdrop.IsTaking && IsApart(box));
                isCopied = false;
            }
            else if (isAlone && PaintLookAlone(surface, box, over, out look) is { } copied)
                isCopied &= copied;
            else
            {
                // Boxes of nodes repainted alone are painted together as those of a whole redraw are, sharing the cores.
                _painted.Add(box);
                isCopied = false;
            }
            _looksShown.Add(look);
        }
        Paint(surface, _painted, over);
        _backdrop.Taken();
        _painter.Layers.KeepOnlyShown(_shown);

        // Pixels copied as they were kept used no picture, and between frames the clock that ages pictures stands still: the
        // trim after the last painting stands.
        var now = application.Clock.UnscaledTime;
        if (_damage.Boxes.Count == 0 || (isCopied && now == _trimmedAt))
            return _damage.Boxes;
        _trimmedAt = now;

        // A scene that goes does not come back soon, and its pictures, such as the loading screen's, are large.
        if (_sceneShown != application.Scenes.ActiveName)
        {
            _painter.Rasters.KeepOnlyLatest();
            _waiting.LetGo();
        }
        else
            _painter.Rasters.TrimTo(ScreensOfRastersKept * 4L * ScreenPixels.Width * ScreenPixels.Height, now);
        _sceneShown = application.Scenes.ActiveName;
        return _damage.Boxes;
    }

    /// <summary>
    /// Whether rendering now would only show looks that follow the clock, each copied whole, row by row, from its pixels as
    /// painted in that look before, into a box that nothing else touches: no pixel is then written but a finished one.
    /// </summary>
    public bool CopiesLooksOnly() => PaintsTimedLooksOnly(mostPaintedBytes: 0);

    /// <summary>
    /// Whether rendering now would only show looks that follow the clock, each in a box that nothing else touches, as
    /// <see cref="CopiesLooksOnly"/> does, except that a look not painted before is painted afresh in its box of no more than
    /// <paramref name="mostPaintedBytes"/>, and kept to be copied when it comes round.
    /// </summary>
    public bool PaintsTimedLooksOnly(long mostPaintedBytes)
    {
        var stage = application.Stage;
        if (stage.NeedsLayout || stage.NeedsRender || stage.MovedAlone.Count > 0 || !_shown.Shows(ScreenPixels))
            return false;
        _lookBoxes.Boxes.Clear();
        var changed = 0;
        foreach (var node in stage.RepaintedAlone)
        {
            if (!_shown.TryRedraw(node, out var redrawn))
                return false;
            if (redrawn is not var (place, after) || after.LooksLike(_shown.Items[place]))
                continue;
            // A look kept in this box was painted in it alone, and whatever has since changed where the box reaches spoiled it:
            // it cuts no shape that it would grow to hold, which only a look still to be painted needs the whole list to tell.
            if (node is not ITimedLook || after.Bounds != _shown.Items[place].Bounds
                || (!_looks.Has(_flattenings, place, after)
                    && (4L * after.Bounds.Width * after.Bounds.Height > mostPaintedBytes || _shown.CutsShapeToHold(after.Bounds))))
                return false;
            _lookBoxes.Add(after.Bounds);
            changed++;
        }

        // Boxes that reach each other are painted as one, which is no copy.
        return _lookBoxes.Boxes.Count == changed;
    }

    /// <summary>
    /// Whether rendering now would only show looks that follow the clock, as <see cref="CopiesLooksOnly"/> does, or a subtree
    /// that moves or fades alone over what was kept of what lies under it, as a shake's or a fade's step does, within a box of
    /// no more than <paramref name="mostPaintedBytes"/>: such a step paints the subtree, but nothing else.
    /// </summary>
    public bool ShowsLooksOnly(long mostPaintedBytes = long.MaxValue)
    {
        var stage = application.Stage;
        if (stage.MovedAlone is not [var moved])
            return CopiesLooksOnly();
        return !stage.NeedsLayout && !stage.NeedsRender && _shown.Shows(ScreenPixels) && _backdrop.Keeps(moved) && _backdrop.Bytes <= mostPaintedBytes;
    }

    /// <summary>
    /// Whether rendering now would only show a step of a group that fades as one over what was kept under it, however large its
    /// box, with looks that follow the clock: a render that may leave such a step unlaid (see <see cref="Unlaid"/>) paints nothing
    /// of it.
    /// </summary>
    public bool FadesAloneOnly() => application.Stage.MovedAlone is [var moved] && application.Stage.IsFadedAlone(moved) && ShowsLooksOnly();

    /// <summary>The nodes that paint something on the screen right now, back to front, with their inherited alpha.</summary>
    public IReadOnlyList<(Node Node, float Alpha)> PaintedNodes() =>
        [.. Flatten(new DisplayList()).Items.Select(item => (item.Node, item.State.SeenAlpha))];

    /// <summary>A picture of the whole screen.</summary>
    public Sprite Capture() => PaintOffScreen(Flatten(new DisplayList()), ScreenPixels);

    /// <summary>An opaque picture of a node that is on no canvas, laid out at a size in units.</summary>
    public Sprite Capture(Node node, Vector2 size, float pixelsPerUnit)
    {
        var pixels = SKRectI.Create((int)MathF.Round(size.X * pixelsPerUnit), (int)MathF.Round(size.Y * pixelsPerUnit));
        node.Arrange(new Rect(Vector2.Zero, size));
        var list = new DisplayList();
        list.Reset(pixels);
        list.AddTree(node, Matrix3x2.CreateTranslation(node.Pivot * size) * Matrix3x2.CreateScale(pixelsPerUnit), application.Theme.Text);
        return PaintOffScreen(list, pixels);
    }

    public void Dispose()
    {
        DropWhatIsDimmed();
        _backdrop.Dispose();
        _waiting.Dispose();
        _surfacePixels.Dispose();
        _painter.Rasters.Dispose();
        _painter.Dispose();
    }

    private void RedrawAll(bool repaintAll)
    {
        var wasShown = _shown.Shows(ScreenPixels);
        Flatten(_next, ++_flattenings);
        HasRedrawnAll = true;
        application.Stage.NeedsRender = false;
        application.Stage.Flattening = _flattenings;
        if (repaintAll)
            _damage.Add(ScreenPixels);
        else
            MarkDifferences(_shown.Items, _next.Items);
        _isDimmedOnScreen = !repaintAll && wasShown && _dimmedLayers is null && IsDimmedAsShown(_shown.Items, _next, _shownOverDimmed);
        (_shown, _next) = (_next, _shown);
        _isBeforeShown = wasShown && !repaintAll;
        _looks.Follow(_shown, _flattenings, _damage.Boxes, repaintAll);
    }

    /// <summary>
    /// Brings the shown list up to date for subtrees that alone changed, as a whole or in what they inherit, by listing each
    /// again alone: a shaking button repaints the boxes it left and reached, not the tree.
    /// </summary>
    private bool RedrawMoved(List<Node> roots)
    {
        _hasKeptOrder = true;
        if (roots.Count == 0)
            return true;
        if (!_shown.Shows(ScreenPixels))
            return false;
        foreach (var root in roots)
        {
            // An offer fading in or out over the table is not listed again at every step, only given its alpha.
            if (application.Stage.IsFadedAlone(root) && _shown.TryFade(root, _damage))
                continue;

            // A button shaking under a full-screen panel shows nothing, so the panel need not be listed again for it.
            if (_shown.KeepsCovered(root))
                continue;
            _part.Reset(ScreenPixels, application.Stage.Flattening);
            if (!_part.AddSubtree(root, application.Theme.Text) || !_shown.Replace(root, _part, _damage, out var keptOrder))
                return false;
            _hasKeptOrder &= keptOrder;
        }
        foreach (var box in _damage.Boxes)
            _looks.Spoil(null, box);
        return true;
    }

    /// <summary>Brings the shown list up to date for nodes whose own look alone changed, if it can, as a fresh one would be.</summary>
    private bool RedrawAlone(List<Node> nodes)
    {
        if (!_shown.Shows(ScreenPixels))
            return false;
        _redrawn.Clear();
        foreach (var node in nodes)
        {
            if (!_shown.TryRedraw(node, out var redrawn))
                return false;
            if (redrawn is { } shown)
                _redrawn.Add(shown);
        }
        foreach (var (place, after) in _redrawn)
        {
            var before = _shown.Items[place];
            if (after.LooksLike(before))
                continue;
            _shown.Items[place] = after;
            if (!AddPartsChanged(before, after))
            {
                _damage.Add(after.Bounds);
                _damage.Add(before.Bounds);
            }
            _looks.Spoil(after.Node, SKRectI.Union(before.Bounds, after.Bounds));
        }
        return true;
    }

    // Whether each box repainted alone is a look kept as painted in its own box, which held whole every shape it cut then; what
    // has reached the box since forgot the look, so a pulse's kept steps need not look for cut shapes again.
    private bool ShowsKeptLooksOnly()
    {
        foreach (var box in _damage.Boxes)
        {
            var isKept = false;
            foreach (var (place, item) in _redrawn)
                isKept |= item.Bounds == box && item.Node is ITimedLook && _looks.Has(_flattenings, place, item);
            if (!isKept)
                return false;
        }
        return true;
    }

    // A box that holds only a node whose look follows the clock, as a pulse's does, is copied as it was painted in that look before.
    // Says whether it was, or null where the box holds no such look and is left unpainted; the look's number where it is kept.
    private bool? PaintLookAlone(SKSurface surface, SKRectI box, int over, out long look)
    {
        foreach (var (place, item) in _redrawn)
        {
            if (item.Bounds != box || item.Node is not ITimedLook)
                continue;
            if (_looks.TryCopy(surface, _flattenings, place, item, out look))
                return true;
            Paint(surface, box, over);
            look = _looks.Keep(surface, _flattenings, place, item);
            return false;
        }
        look = 0;
        return null;
    }

    /// <summary>
    /// Brings the pixels kept under a subtree that moves alone up to date. Where another subtree moves, a small box kept for the
    /// last waits aside, and comes back when its own subtree moves again, so that a button shaking every few seconds keeps what
    /// lies under it while an offer fades in or out elsewhere.
    /// </summary>
    private void FollowWithBackdrop(Node? moved, bool isMovedAloneOnly, bool isLasting, List<DisplayList.Item>? before)
    {
        if (moved is not null && !_backdrop.IsOf(moved) && (_waiting.IsOf(moved) || _backdrop.MayWait))
        {
            if (!_waiting.IsOf(moved))
                _waiting.LetGo();
            (_backdrop, _waiting) = (_waiting, _backdrop);
            _waiting.Wait();
        }
        _backdrop.Follow(_shown, moved, _damage, ScreenPixels, isMovedAloneOnly, isLasting, before);
    }

    // What lies under the subtree is copied in with the first thing drawn over it, or painted and then kept, and the subtree and
    // what lies over it painted on top.
    private void PaintOverBackdrop(SKSurface surface, SKRectI box, bool mayLeave = false)
    {
        surface.PeekPixels(_surfacePixels);
        if (_backdrop.IsShown && (_holdsLast ? _surfacePixels : _onScreen?.Invoke()) is { } shown)
            _backdrop.TakeShown(shown);
        if (_backdrop.IsTaking)
        {
            _shown.Paint(surface.Canvas, _painter, box, to: _backdrop.From);
            _backdrop.Copy(_surfacePixels, box);
            _shown.Paint(surface.Canvas, _painter, box, from: _backdrop.From);
            return;
        }
        _painter.CopyUnderFirst(_backdrop, _surfacePixels, box);
        _painter.MayLeaveUnlaid = mayLeave;
        try
        {
            _shown.Paint(surface.Canvas, _painter, box, from: _backdrop.From);
            if (mayLeave && _painter.TakeUnlaid() is { } step)
                (_unlaid, _unlaidIn, _isJustLeft) = (step, surface, true);
        }
        finally
        {
            _painter.MayLeaveUnlaid = false;
            _painter.CopyUnder();
        }
    }

    // Whether a box of this render's damage reaches none of the others, as a fade's box and a pulsing badge's apart from it do.
    private bool IsApart(SKRectI box)
    {
        foreach (var other in _damage.Boxes)
        {
            if (other != box && other.IntersectsWith(box))
                return false;
        }
        return true;
    }

    private SKRectI ScreenPixels => SKRectI.Create((int)application.Screen.Width, (int)application.Screen.Height);

    private DisplayList Flatten(DisplayList list, int flattening = 0)
    {
        // A scene that was loaded at the end of this frame has had no layout pass yet.
        application.Stage.LayOut();
        list.Reset(ScreenPixels, flattening);
        var canvases = application.Stage.Canvases;
        for (var index = 0; index < canvases.Count; index++)
        {
            if (canvases[index].Visible)
                list.AddTree(canvases[index], canvases[index].ScreenMatrix, application.Theme.Text);
        }
        return list;
    }

    private Sprite PaintOffScreen(DisplayList list, SKRectI pixels)
    {
        using var surface = SKSurface.Create(Sprite.PixelFormat(pixels.Width, pixels.Height));
        list.Paint(surface.Canvas, _painter, pixels);
        return Sprite.FromImage(surface.Snapshot());
    }

    /// <summary>
    /// Keeps a picture of everything under a dialog's dimmer once its nodes have stayed in place for a frame, so that what
    /// moves in the dialog repaints over the picture rather than over the table's layers; what changes under the dimmer
    /// without moving in the order, such as a pulsing badge, is repainted into the picture. Says from which item on to paint
    /// over it.
    /// </summary>
    private int KeepWhatIsDimmed(SKSurface surface, bool repaintAll)
    {
        var dimmer = _frontmostDimmer;
        var isNew = _dimmed.Count == 0;
        _dimmedChanges.Boxes.Clear();
        if (dimmer < 0 || repaintAll || !_shown.StartsLike(_dimmed, dimmer + 1, _dimmedChanges)
            || (_dimmedLayers is { } kept && (kept.Canvas.DeviceClipBounds.Width != ScreenPixels.Width
                || kept.Canvas.DeviceClipBounds.Height != ScreenPixels.Height)))
        {
            DropWhatIsDimmed();
            for (var index = 0; index <= dimmer && !repaintAll; index++)
                _dimmed.Add(_shown.Items[index]);

            // A dialog that has just opened over most of the screen is pictured at once, rather than painted twice.
            if (!isNew || _dimmed.Count == 0 || !IsMuchDamaged())
                return 0;
        }
        var isFresh = _dimmedLayers is null;
        if (_dimmedLayers is null)
        {
            // A dialog that repaints little is cheaper to paint over the layers themselves.
            if (!IsMuchDamaged())
                return 0;

            // Opaque, the picture is copied rather than blended under the dialog.
            _dimmedLayers = SKSurface.Create(Sprite.PixelFormat(ScreenPixels.Width, ScreenPixels.Height) with { AlphaType = SKAlphaType.Opaque });
            _dimmedChanges.Boxes.Clear();
            _dimmedChanges.Add(ScreenPixels);
        }
        if (_dimmedChanges.Boxes.Count > 0 || _dimmedPicture is null)
        {
            // The picture is let go first, so that the layers are painted in place rather than copied.
            _dimmedPicture?.Dispose();
            _dimmedPicture = null;

            // A dialog that has just come over the screen as it was finds the picture there, but for its dimmer and what lay in front.
            if (isFresh && _isDimmedOnScreen && DimShown(surface, _dimmedLayers, dimmer))
            {
                _dimmedChanges.Boxes.Clear();
                _dimmedChanges.Boxes.AddRange(_shownOverDimmed.Boxes);
            }
            HoldCutShapes(_dimmedChanges, to: dimmer + 1);
            foreach (var box in _dimmedChanges.Boxes)
            {
                // A fresh picture is painted as the screen is, in bands; one that was pictured before only through its
                // own canvas, which knows to copy the pixels while the last picture of them is still in use.
                if (isFresh)
                    Paint(_dimmedLayers, box, over: 0, to: dimmer + 1);
                else
                    _shown.Paint(_dimmedLayers.Canvas, _painter, box, to: dimmer + 1);
            }
            _dimmedPicture = _dimmedLayers.Snapshot();
        }
        return dimmer + 1;
    }

    /// <summary>
    /// Copies the screen as it is and paints the dimmer over it, a band of rows to each core, as painting every layer under
    /// the dimmer would: the copy is fresh memory, whose pages cost as much to touch as the pixels to copy.
    /// </summary>
    private bool DimShown(SKSurface shown, SKSurface layers, int dimmer)
    {
        using var from = shown.PeekPixels();
        using var opaque = layers.PeekPixels();
        if (from is null || opaque is null || from.Width != opaque.Width || from.Height != opaque.Height)
            return false;

        // The copy is opaque only in name, as every pixel of the screen is opaque: the pixels are copied as they are.
        using var to = new SKPixmap(opaque.Info.WithAlphaType(from.AlphaType), opaque.GetPixels(), opaque.RowBytes);
        using var recorder = new SKPictureRecorder();
        _shown.Paint(recorder.BeginRecording(ScreenPixels), _painter, ScreenPixels, from: dimmer, to: dimmer + 1);
        using var recording = recorder.EndRecording();
        var bands = Math.Max(1, Environment.ProcessorCount / 2);
        var copied = 0;
        Parallel.For(0, bands, band =>
        {
            var rows = new SKRectI(0, from.Height * band / bands, from.Width, from.Height * (band + 1) / bands);
            using var source = from.ExtractSubset(rows);
            using var target = to.ExtractSubset(rows);
            if (source is null || target is null || !source.ReadPixels(target))
                return;
            Interlocked.Increment(ref copied);
            using var painted = SKSurface.Create(opaque);
            painted.Canvas.ClipRect(rows);
            recording.Playback(painted.Canvas);
        });
        return copied == bands;
    }

    private void DropWhatIsDimmed()
    {
        _dimmedPicture?.Dispose();
        _dimmedLayers?.Dispose();
        (_dimmedPicture, _dimmedLayers) = (null, null);
        _dimmed.Clear();
    }

    private bool IsMuchDamaged() => DamagedPixels() * 8 >= (long)ScreenPixels.Width * ScreenPixels.Height;

    private long DamagedPixels()
    {
        var pixels = 0L;
        foreach (var box in _damage.Boxes)
            pixels += (long)box.Width * box.Height;
        return pixels;
    }

    private void Paint(SKSurface surface, SKRectI box, int over, int to = int.MaxValue)
    {
        var pixels = (long)box.Width * box.Height + _shown.OverdrawnPixels(box, over, to);
        var bands = (int)Math.Min(Environment.ProcessorCount / 2, pixels / PixelsPerBand);
        if (bands < 2)
        {
            PaintBox(surface.Canvas, box, over, to);
            return;
        }
        _alone.Clear();
        _alone.Add(box);
        PaintInBands(surface, _alone, bands, over, to);
    }

    /// <summary>
    /// Paints boxes that do not overlap as one: a frame's boxes share the cores by the pixels they hold, so that a box too
    /// small to share out is not painted by one core alone, and the cores wait together once rather than after every box.
    /// </summary>
    private void Paint(SKSurface surface, List<SKRectI> boxes, int over)
    {
        if (boxes.Count < 2)
        {
            foreach (var box in boxes)
                Paint(surface, box, over);
            return;
        }
        var pixels = 0L;
        foreach (var box in boxes)
            pixels += (long)box.Width * box.Height + _shown.OverdrawnPixels(box, over);
        var bands = (int)Math.Min(_bandTops.Length - 1, pixels / PixelsPerBand);
        if (bands >= 2)
            PaintInBands(surface, boxes, bands, over, int.MaxValue);
        else
        {
            foreach (var box in boxes)
                PaintBox(surface.Canvas, box, over, int.MaxValue);
        }
    }

    // The nodes are read on this thread alone; the others only play the recording into their own rows of pixels, or into
    // whole boxes of their own where that shares the work out more evenly.
    private void PaintInBands(SKSurface surface, List<SKRectI> boxes, int bands, int over, int to)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(ScreenPixels);
        var whole = boxes[0];
        foreach (var box in boxes)
        {
            PaintBox(canvas, box, over, to);
            whole = SKRectI.Union(whole, box);
        }
        using var recording = recorder.EndRecording();
        ShareRows(boxes, whole, bands, over, to);
        using var target = surface.PeekPixels();
        if (IsSharedByBoxes(boxes, whole, bands, over, to))
        {
            // Each box is painted as it would be alone, as the recording clips each to itself: no edge of a share crosses
            // anything drawn.
            Parallel.For(0, Math.Min(bands, boxes.Count), share =>
            {
                using var painted = SKSurface.Create(target);
                for (var index = 0; index < boxes.Count; index++)
                {
                    if (_boxShares[index] != share)
                        continue;
                    painted.Canvas.Save();
                    painted.Canvas.ClipRect(boxes[index]);
                    recording.Playback(painted.Canvas);
                    painted.Canvas.Restore();
                }
            });
            return;
        }
        Parallel.For(0, bands, band =>
        {
            using var rows = SKSurface.Create(target);
            rows.Canvas.ClipRect(whole with { Top = _bandTops[band], Bottom = _bandTops[band + 1] });
            recording.Playback(rows.Canvas);
        });
    }

    // Whether whole boxes, one core to each, share a frame out more evenly than the bands of rows just cut: rows that no band's
    // edge may cross, as those of a slot machine's rounded cells in their rounded reels, can leave one band most of the work
    // while the reels lie side by side in boxes of their own. Where they do, each box's core is in _boxShares.
    private bool IsSharedByBoxes(List<SKRectI> boxes, SKRectI whole, int bands, int over, int to)
    {
        if (boxes.Count < 2)
            return false;
        var rows = _rowCosts.AsSpan(0, whole.Height);
        var dearestBand = 0.0;
        for (var band = 0; band < bands; band++)
        {
            var cost = 0.0;
            foreach (var row in rows[(_bandTops[band] - whole.Top)..(_bandTops[band + 1] - whole.Top)])
                cost += row;
            dearestBand = Math.Max(dearestBand, cost);
        }
        if (_boxCosts.Length < boxes.Count)
            (_boxCosts, _boxShares) = (new double[boxes.Count], new int[boxes.Count]);
        var costs = _boxCosts.AsSpan(0, boxes.Count);
        for (var index = 0; index < boxes.Count; index++)
        {
            var box = boxes[index];
            costs[index] = (double)box.Width * box.Height + OverdrawnPixelCost * _shown.OverdrawnPixels(box, over, to);
        }
        return ShareBoxes(costs, _boxShares.AsSpan(0, boxes.Count), Math.Min(bands, boxes.Count)) < dearestBand;
    }

    /// <summary>
    /// Gives each box, of these costs, to one of <paramref name="shares"/> cores: the dearest first, each to the core given
    /// the least so far. <paramref name="shareOf"/> is given each box's core; returns what the dearest core's boxes cost.
    /// </summary>
    internal static double ShareBoxes(ReadOnlySpan<double> costs, Span<int> shareOf, int shares)
    {
        Span<double> loads = stackalloc double[shares];
        loads.Clear();
        shareOf.Fill(-1);
        for (var given = 0; given < costs.Length; given++)
        {
            var dearest = -1;
            for (var index = 0; index < costs.Length; index++)
            {
                if (shareOf[index] < 0 && (dearest < 0 || costs[index] > costs[dearest]))
                    dearest = index;
            }
            var least = 0;
            for (var share = 1; share < shares; share++)
            {
                if (loads[share] < loads[least])
                    least = share;
            }
            shareOf[dearest] = least;
            loads[least] += costs[dearest];
        }
        var most = 0.0;
        foreach (var load in loads)
            most = Math.Max(most, load);
        return most;
    }

    // Cuts the rows of the boxes into bands that cost about as much each: their pixels, and what a pile of particles draws over
    // them again, at what such a pixel costs. A band's edge keeps off the rows where it would smooth an edge otherwise than
    // the whole screen painted at once does.
    private void ShareRows(List<SKRectI> boxes, SKRectI whole, int bands, int over, int to)
    {
        if (_rowCosts.Length < whole.Height)
            (_rowCosts, _rowsUncut) = (new double[Math.Max(whole.Height, ScreenPixels.Height)], new bool[Math.Max(whole.Height, ScreenPixels.Height)]);
        var costs = _rowCosts.AsSpan(0, whole.Height);
        var uncut = _rowsUncut.AsSpan(0, whole.Height);
        costs.Clear();
        uncut.Clear();
        foreach (var box in boxes)
        {
            foreach (ref var cost in costs.Slice(box.Top - whole.Top, box.Height))
                cost += box.Width;
            _shown.AddOverdrawnRows(box, costs, whole.Top, OverdrawnPixelCost, over, to);
            _shown.MarkUncutRows(box, uncut, whole.Top, over, to);
        }
        ShareRows(costs, uncut, whole.Top, _bandTops.AsSpan(0, bands + 1));
    }

    /// <summary>
    /// Cuts rows, the first at <paramref name="top"/>, into as many bands as <paramref name="tops"/> holds fences less one, of
    /// about the same cost each: <paramref name="tops"/> is given the first row of each band and the row after the last. No
    /// band but the first begins at a row that <paramref name="uncut"/> marks, each counted from <paramref name="top"/>: a
    /// fence meant for such a row goes to the nearest row either side that is free, whichever leaves the bands more even.
    /// </summary>
    internal static void ShareRows(ReadOnlySpan<double> costs, ReadOnlySpan<bool> uncut, int top, Span<int> tops)
    {
        var total = 0.0;
        foreach (var cost in costs)
            total += cost;
        var (bands, rows) = (tops.Length - 1, costs.Length);
        var (fence, before, last) = (0, 0.0, 0);
        tops[0] = top;
        for (var band = 1; band < bands; band++)
        {
            // The first row with at least the band's share of the cost before it.
            var share = total * band / bands;
            while (fence < rows && before < share)
                before += costs[fence++];
            if (fence < rows && uncut[fence])
            {
                var (down, downBefore) = (fence, before);
                while (down > last && uncut[down])
                    downBefore -= costs[--down];
                var (up, upBefore) = (fence, before);
                while (up < rows && uncut[up])
                    upBefore += costs[up++];
                (fence, before) = share - downBefore <= upBefore - share ? (down, downBefore) : (up, upBefore);
            }
            tops[band] = top + fence;
            last = fence;
        }
        tops[bands] = top + rows;
    }

    private void PaintBox(SKCanvas canvas, SKRectI box, int over, int to)
    {
        if (over > 0 && _dimmedPicture is { } dimmed)
        {
            canvas.Save();
            canvas.ClipRect(box);
            canvas.DrawImage(dimmed, 0, 0, SKSamplingOptions.Default);
            canvas.Restore();
        }
        _shown.Paint(canvas, _painter, box, from: _dimmedPicture is null ? 0 : over, to);
    }

    /// <summary>
    /// Whether a dialog has just come over the screen as it was, which then holds the very picture of what it dims but where
    /// the screen showed something in front of it, as a bar over the table: there it is told where to paint.
    /// </summary>
    private static bool IsDimmedAsShown(List<DisplayList.Item> before, DisplayList after, Damage shownOver)
    {
        shownOver.Boxes.Clear();
        var dimmer = after.FrontmostDimmer();
        if (dimmer <= 0 || before.Count < dimmer)
            return false;
        for (var index = 0; index < dimmer; index++)
        {
            if (!after.Items[index].LooksLike(before[index]))
                return false;
        }
        for (var index = dimmer; index < before.Count; index++)
            shownOver.Add(before[index].Bounds);
        return true;
    }

    /// <summary>
    /// Damages only the parts of a node that changed between two of its looks in the same place, where the node knows them, as
    /// a particle system knows its particles' boxes. False where it does not, and then nothing is damaged.
    /// </summary>
    private bool AddPartsChanged(DisplayList.Item before, DisplayList.Item after) =>
        after.Node is IChangesInParts parts && after.Version == after.Node.PaintVersion
        && before with { Version = after.Version, Bounds = after.Bounds, State = before.State with { Clip = after.State.Clip } } == after
        && parts.AddChange(before.Version, after.State.ToDevice, after.State.Visible, _damage);

    /// <summary>
    /// Grows the frame's boxes to hold whole the small rounded shapes painted in them that they cut, merging those that then
    /// reach each other. What lies under a moving subtree is not painted where its pixels are copied in, so it is
    /// left cut: a box copied from the screen stays the box that was there, as does each box of a look kept as painted there.
    /// </summary>
    private void HoldCutShapes(Damage damage, bool isKeptLooksOnly)
    {
        // Where the picture on screen is not at hand, what lies under the subtree is painted in the box after all, so counts.
        var isScreenAtHand = !_backdrop.IsShown || _holdsLast || _onScreen?.Invoke() is not null;
        _backdrop.CheckShown(damage, isScreenAtHand);
        if (isKeptLooksOnly)
            return;
        HoldCutShapes(damage, int.MaxValue, _backdrop);
        _backdrop.CheckShown(damage, isScreenAtHand);
    }

    /// <summary>Grows boxes painted with the items up to <paramref name="to"/> so that they cut no small rounded shape.</summary>
    private void HoldCutShapes(Damage damage, int to, Backdrop? backdrop = null)
    {
        for (var index = 0; index < damage.Boxes.Count; index++)
        {
            var box = damage.Boxes[index];
            var from = backdrop?.PaintedFrom(box) ?? 0;
            for (var place = _shown.CutShape(box, from, to); place >= 0; place = _shown.CutShape(box, place + 1, to))
            {
                var (bounds, held) = (_shown.Items[place].Bounds, _shown.Holding(box, place));
                if (!DisplayList.IsToHold(box, bounds))
                    continue;

                // Only the rows that cross the shape grow, unless the rest would then cut a shape that the box holds but a
                // part of it is too small to, or pixels taken for a subtree's backdrop, which one box must hold whole.
                var across = held with { Top = Math.Max(held.Top, bounds.Top), Bottom = Math.Min(held.Bottom, bounds.Bottom) };
                var isSplit = backdrop?.IsTakenIn(box) != true && HoldsAsWhole(box, across, from, to)
                    && HoldsAsWhole(box, box with { Bottom = across.Top }, from, to) && HoldsAsWhole(box, box with { Top = across.Bottom }, from, to);
                damage.Hold(index, isSplit ? across : held);
                index = -1;
                break;
            }
        }
    }

    // Whether a part of a box cuts no shape that the box would hold whole but the part would not.
    private bool HoldsAsWhole(SKRectI box, SKRectI part, int from, int to)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return true;
        for (var place = _shown.CutShape(part, from, to); place >= 0; place = _shown.CutShape(part, place + 1, to))
        {
            var bounds = _shown.Items[place].Bounds;
            if (DisplayList.IsToHold(box, bounds) && !DisplayList.IsToHold(part, bounds))
                return false;
        }
        return true;
    }

    /// <summary>Damages every item that came, went, changed or moved behind one that it was in front of.</summary>
    private void MarkDifferences(List<DisplayList.Item> before, List<DisplayList.Item> after)
    {
        for (var index = 0; index < before.Count; index++)
            _placesBefore[before[index].Node] = index;

        var frontmostKept = -1;
        foreach (var item in after)
        {
            if (_placesBefore.TryGetValue(item.Node, out var place) && place > frontmostKept
                && (item.LooksLike(before[place]) || AddPartsChanged(before[place], item)))
            {
                frontmostKept = place;
                _placesBefore.Remove(item.Node);
            }
            else
            {
                _damage.Add(item.Bounds);
            }
        }
        foreach (var place in _placesBefore.Values)
            _damage.Add(before[place].Bounds);
        _placesBefore.Clear();
    }
}
