namespace Pellora.Engine;

/// <summary>A layer seen through a camera, whose <see cref="WorldNode"/>s are drawn by depth, not by their order in the tree.</summary>
public class WorldCanvas : Canvas
{
    private readonly List<(float Depth, int Order, WorldNode Node)> _sorting = [];
    private float _shownSize;

    public WorldCanvas(int sortingOrder = 0) : base(sortingOrder) => Camera = new Camera(CameraChanged);

    public Camera Camera { get; }

    public override float ScaleFactor
    {
        get => Camera.PixelsPerUnit;
        set => Camera.OrthographicSize = App.Screen.Height / (2 * value);
    }

    internal override Matrix3x2 ScreenMatrix => Matrix3x2.CreateTranslation(-Camera.Position) * base.ScreenMatrix;

    /// <summary>The nodes whose collider holds a world point, front to back.</summary>
    public IEnumerable<WorldNode> OverlapPoint(Vector2 point)
    {
        var nodes = new List<WorldNode>();
        CollectBackToFront(nodes);
        nodes.Reverse();
        return nodes.Where(node => node.Overlaps(point));
    }

    internal override Node? HitTest(Vector2 point) => BlocksPointer ? OverlapPoint(point).FirstOrDefault(node => node.BlocksPointer) : null;

    internal void CollectBackToFront(List<WorldNode> into)
    {
        Collect(this, 0);
        _sorting.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order - b.Order);
        into.Clear();
        foreach (var entry in _sorting)
            into.Add(entry.Node);
        _sorting.Clear();
    }

    private void Collect(Node parent, float parentDepth)
    {
        foreach (var child in parent.ChildList)
        {
            if (!child.IsShown || child is Canvas)
                continue;
            var depth = parentDepth;
            if (child is WorldNode node)
                _sorting.Add((depth += node.Z, _sorting.Count, node));
            Collect(child, depth);
        }
    }

    private void CameraChanged()
    {
        InvalidateLayout();

        // A camera that zooms changes the canvas's scale; one that only moves does not.
        if (Camera.OrthographicSize == _shownSize)
            return;
        _shownSize = Camera.OrthographicSize;
        Application.Current?.Screen.TellChanged();
    }
}
