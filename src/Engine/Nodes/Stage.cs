namespace Pellora.Engine;

/// <summary>The root of the tree. It holds the scene and whatever outlives scenes, and takes them through each frame.</summary>
public sealed class Stage : Node
{
    // Resize hooks may change the layout again; a few passes settle that, and a loop cannot hang the frame.
    private const int LayoutPasses = 3;

    // Past this many, drawing the nodes one by one saves nothing over flattening the tree again.
    private const int MostRepaintedAlone = 16;

    private readonly List<Behaviour> _live = [];
    private readonly List<Behaviour> _fixedUpdating = [];
    private readonly List<Behaviour> _updating = [];
    private bool _isPruned;
    private int _listing;
    private int _updatingAt = -1;
    private Canvas[] _canvases = [];
    private bool _liveSetChanged = true;
    private bool _canvasesChanged = true;

    internal Stage()
    {
        Stage = this;
        RefreshLife();
    }

    /// <summary>The live canvases from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (_canvasesChanged)
                _canvases = [.. LiveCanvases(this).OrderBy(canvas => canvas.SortingOrder)];
            _canvasesChanged = false;
            return _canvases;
        }
    }

    /// <summary>How many behaviours a frame visits now: those that have no update of their own, or have paused theirs, are passed by.</summary>
    public int Updated => _updating.Count;

    /// <summary>Whether the tree must be flattened again, because more changed than what single nodes paint.</summary>
    internal bool NeedsRender { get; set; } = true;

    /// <summary>Whether a node's size or place may have changed since the last layout pass.</summary>
    internal bool NeedsLayout { get; set; } = true;

    /// <summary>The number of the flattening that the screen shows, or 0 before the first.</summary>
    internal int Flattening { get; set; }

    /// <summary>The childless nodes whose own look alone changed since the last picture.</summary>
    internal List<Node> RepaintedAlone { get; } = new(MostRepaintedAlone);

    /// <summary>The nodes whose subtree alone changed since the last picture: they moved, turned, faded or were restyled.</summary>
    internal List<Node> MovedAlone { get; } = new(MostRepaintedAlone);

    private readonly List<Node> _fadedAlone = new(MostRepaintedAlone);

    /// <summary>The node that a press at this screen position would land on.</summary>
    public Node? NodeAt(Vector2 screenPosition)
    {
        for (var index = Canvases.Count - 1; index >= 0; index--)
        {
            var canvas = Canvases[index];
            if (canvas.Visible && canvas.HitTest(canvas.ScreenToLocal(screenPosition)) is { } hit)
                return hit;
        }
        return null;
    }

    internal bool IsBehindDimmer(Node node) => Canvases.SelectMany(Reachable).SkipWhile(each => each != node).OfType<Dimmer>().Any();

    internal void Repainted(Node node) => Note(RepaintedAlone, node);

    internal void Moved(Node node)
    {
        Note(MovedAlone, node);
        _fadedAlone.Remove(node);
    }

    /// <summary>Notes a node that fades as one whose own alpha changed: unless it also changes otherwise, nothing else of it did.</summary>
    internal void Faded(Node node)
    {
        if (NeedsRender || MovedAlone.Contains(node))
            return;
        Note(MovedAlone, node);
        if (!NeedsRender)
            _fadedAlone.Add(node);
    }

    /// <summary>Whether a node of <see cref="MovedAlone"/> changed in nothing but its alpha, as it fades as one.</summary>
    internal bool IsFadedAlone(Node node) => _fadedAlone.Contains(node);

    /// <summary>Forgets the nodes that changed alone, once a picture shows what they did.</summary>
    internal void ForgetChangedAlone()
    {
        RepaintedAlone.Clear();
        MovedAlone.Clear();
        _fadedAlone.Clear();
    }

    internal void LiveSetChanged() => _liveSetChanged = _canvasesChanged = NeedsRender = true;

    internal void RunFrame(Clock clock)
    {
        // What a first-frame hook creates starts in the same frame.
        while (_liveSetChanged)
        {
            _liveSetChanged = false;
            _live.Clear();
            CollectLive(_live);
            _listing++;
            for (var place = 0; place < _live.Count; place++)
                _live[place].Listed(this, _listing, place);
            foreach (var behaviour in _live)
                behaviour.Start();
            _fixedUpdating.Clear();
            _fixedUpdating.AddRange(_live);
            _updating.Clear();
            _updating.AddRange(_live);
            _isPruned = false;
        }
        var hasStepped = false;
        while (clock.TakeFixedStep())
        {
            hasStepped = true;
            foreach (var behaviour in _fixedUpdating)
                behaviour.FixedUpdate();
        }
        for (_updatingAt = 0; _updatingAt < _updating.Count; _updatingAt++)
            _updating[_updatingAt].Update(clock.DeltaTime);
        _updatingAt = -1;

        // Most nodes have no hook of their own; once each has shown it, a still table stops visiting them.
        if (_isPruned)
            return;
        _updating.RemoveAll(static behaviour => behaviour.SkipsUpdate);
        _fixedUpdating.RemoveAll(static behaviour => behaviour.SkipsFixedUpdate);
        _isPruned = hasStepped;
    }

    internal void Paused() => _isPruned = false;

    /// <summary>Lists a behaviour that resumed its updates at its turn again, which comes in this frame if it is yet to come.</summary>
    internal void Resumed(Behaviour behaviour, int listing)
    {
        // One that was not live at the last listing joined since, and the next listing, which its joining asked for, lists it.
        if (listing != _listing)
            return;
        var place = _updating.BinarySearch(behaviour, TurnOrder.Instance);
        if (place >= 0)
            return;
        _updating.Insert(~place, behaviour);
        if (~place <= _updatingAt)
            _updatingAt++;
    }

    internal void LayOut()
    {
        NeedsLayout = false;
        for (var pass = 0; pass < LayoutPasses; pass++)
        {
            for (var index = 0; index < Canvases.Count; index++)
                Canvases[index].FillScreen();
        }
    }

    private void Note(List<Node> nodes, Node node)
    {
        if (NeedsRender || nodes.Contains(node))
            return;
        if (nodes.Count < MostRepaintedAlone)
            nodes.Add(node);
        else
            NeedsRender = true;
    }

    /// <summary>The nodes of a canvas that the pointer can reach, from back to front.</summary>
    private static IEnumerable<Node> Reachable(Node node) => node is { IsShown: true, BlocksPointer: true }
        ? node.Children.Where(child => child is not Canvas).SelectMany(Reachable).Prepend(node)
        : [];

    private sealed class TurnOrder : IComparer<Behaviour>
    {
        public static readonly TurnOrder Instance = new();

        public int Compare(Behaviour? x, Behaviour? y) => x!.ListedAt.CompareTo(y!.ListedAt);
    }

    private static List<Canvas> LiveCanvases(Node root)
    {
        var live = new List<Behaviour>();
        root.CollectLive(live);
        return [.. live.OfType<Canvas>()];
    }
}
