namespace Pellora.Engine;

/// <summary>A window onto larger content, moved by wheel and drag. It is as high as its content unless its parent has less room.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 64;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.18f;
    private const float ThumbSeconds = 0.9f;

    private readonly Node _thumb = new() { Anchors = Anchors.At(1, 1), Pivot = Vector2.One, Width = 3, Alpha = 0, BlocksPointer = false };
    private Vector2 _position;
    private Vector2 _target;
    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private bool _isDragged;
    private float _thumbTime;

    public ScrollView(Node content)
    {
        Content = Add(content);
        Add(_thumb);
        _thumb.Background = Color.FromRgb(0x999999, 0.6f);
        _thumb.CornerRadius = Corners.Round;
        Flex = 1;
        Clips = true;
        TakesHits = true;
    }

    /// <summary>Raised whenever <see cref="Position"/> changes.</summary>
    public event Action? ValueChanged;

    /// <summary>The scrolled node. Its anchored y is 0 at the top and grows as one scrolls down.</summary>
    public Node Content { get; }

    /// <summary>Lets the content keep its own width and pan sideways too.</summary>
    public bool ScrollsHorizontally { get; set => SetLayout(ref field, value); }

    /// <summary>How far the view is scrolled from the top left.</summary>
    public Vector2 Position
    {
        get => _position;
        set => MoveTo(_target = Vector2.Clamp(value, Vector2.Zero, Range));
    }

    /// <summary>The furthest <see cref="Position"/>.</summary>
    public Vector2 Range { get; private set; }

    /// <summary>Glides until a node of the content is in the middle, or as near as the ends allow.</summary>
    public void ScrollTo(Node node)
    {
        var offset = ScreenToLocal(node.ScreenRect.Center) - LocalRect.Center;
        GlideTo(_position + new Vector2(offset.X, -offset.Y));
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        if (Range == Vector2.Zero)
            Parent?.FindInParents<IWheelHandler>()?.OnWheel(notches);
        GlideTo(_target + new Vector2(notches.X, -notches.Y) * UnitsPerNotch);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragged, _velocity) = (true, Vector2.Zero);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = ScreenToLocal(pointer.Position) - ScreenToLocal(pointer.Position - pointer.Delta);
        _draggedThisFrame += new Vector2(-moved.X, moved.Y);
        Position += new Vector2(-moved.X, moved.Y);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        _isDragged = false;
        GlideTo(_position + _velocity * FlingSeconds);
    }

    protected override void OnUpdate(float deltaTime)
    {
        var approach = 1 - MathF.Exp(-GlideRate * deltaTime);
        if (_isDragged && deltaTime > 0)
            _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / deltaTime, approach);
        else if (_position != _target)
            MoveTo(Vector2.Distance(_position, _target) < 0.5f ? _target : Vector2.Lerp(_position, _target, approach));
        _draggedThisFrame = Vector2.Zero;
        _thumbTime = Math.Max(0, _thumbTime - deltaTime);
        _thumb.Alpha = Math.Min(1, _thumbTime * 4);
    }

    protected override void ArrangeContent(Rect area)
    {
        var wanted = MeasureWithMargin(Content, ScrollsHorizontally ? float.PositiveInfinity : area.Width);
        var size = Vector2.Max(area.Size, ScrollsHorizontally ? wanted : wanted with { X = 0 });
        Place(Content, new Rect(area.X, area.Top - size.Y, size.X, size.Y));
        Range = size - area.Size;
        _thumb.Visible = Range.Y > 1;
        _thumb.Height = Math.Max(24, Size.Y * area.Height / Math.Max(size.Y, 1));
        GlideTo(_target);
        MoveTo(Vector2.Clamp(_position, Vector2.Zero, Range));
    }

    private void GlideTo(Vector2 target) => _target = Vector2.Clamp(target, Vector2.Zero, Range);

    private void MoveTo(Vector2 position)
    {
        if (position == _position)
            return;
        _position = position;
        _thumbTime = ThumbSeconds;
        Content.AnchoredPosition = new Vector2(-position.X, position.Y);
        _thumb.AnchoredPosition = new Vector2(-3, (_thumb.Size.Y - Size.Y) * position.Y / Math.Max(Range.Y, 1));
        ValueChanged?.Invoke();
    }
}
