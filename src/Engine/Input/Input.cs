namespace Pellora.Engine;

/// <summary>Queues the host's pointer and key events, and delivers them to the nodes at the start of a frame.</summary>
public sealed class Input(Application application)
{
    private const float DragThresholdUnits = 6;

    private readonly Queue<Action> _queued = new();
    private readonly HashSet<Key> _pressedKeys = [];
    private Vector2 _pressPosition;
    private Node? _pressed;
    private IPressHandler? _held;
    private IDragHandler? _dragged;
    private IHoverHandler? _hovered;

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The held mouse button counts as one touch.</summary>
    public int TouchCount => IsPointerDown ? 1 : 0;

    /// <summary>What the pointer is over, for choosing a cursor.</summary>
    public Node? Hovered => _hovered as Node;

    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            previous?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    /// <summary>As <see cref="WasPressed"/>, but whoever asks later in the frame no longer sees the key.</summary>
    public bool TakePress(Key key) => _pressedKeys.Remove(key);

    public void MovePointer(Vector2 position) => _queued.Enqueue(() => Move(position));

    public void PressPointer() => _queued.Enqueue(Press);

    public void ReleasePointer() => _queued.Enqueue(Release);

    public void TurnWheel(Vector2 notches) => _queued.Enqueue(() =>
    {
        // What is lit would scroll away from under the pointer and stay lit.
        Hover(null);
        HandlerUnderPointer<IWheelHandler>()?.OnWheel(notches);
    });

    public void TypeText(string text) => _queued.Enqueue(() => UsableFocus()?.OnText(text));

    public void PressKey(Key key, bool shift = false) => _queued.Enqueue(() =>
    {
        _pressedKeys.Add(key);
        UsableFocus()?.OnKey(key, shift);
    });

    internal void Deliver()
    {
        _pressedKeys.Clear();

        // Escape is polled once a frame, so a second one waits for the next.
        while (!WasPressed(Key.Escape) && _queued.TryDequeue(out var deliver))
            application.Guard(deliver);
    }

    // A field may be hidden, disabled or covered by an alert with no click that would have taken the focus away.
    private IKeyboardHandler? UsableFocus()
    {
        if (Focus is Node node && !(node.IsLive && node.IsInteractable && IsVisible(node) && !application.Stage.IsBehindDimmer(node)))
            Focus = null;
        return Focus;

        static bool IsVisible(Node? node) => node is null || (node.Visible && (node is Canvas || IsVisible(node.Parent)));
    }

    private void Move(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - PointerPosition, _pressPosition);
        PointerPosition = position;
        if (_dragged is null && _pressed is { IsLive: true } && HasLeftPress && _pressed.FindInParents<IDragHandler>() is { } handler)
        {
            EndPress();
            _dragged = handler;
            pointer = pointer with { Delta = position - _pressPosition };
            handler.OnBeginDrag(pointer);
        }
        if (_dragged is Behaviour { IsLive: true })
            _dragged.OnDrag(pointer);
        RefreshHover();
    }

    private bool HasLeftPress => Vector2.Distance(PointerPosition, _pressPosition) > DragThresholdUnits * application.Screen.Scale;

    private void Press()
    {
        if (IsPointerDown)
            Release();
        IsPointerDown = true;
        _pressPosition = PointerPosition;
        _pressed = application.Stage.NodeAt(PointerPosition);
        if (_pressed?.FindInParents<IKeyboardHandler>() != Focus)
            Focus = null;
        _held = _pressed?.FindInParents<IPressHandler>();
        _held?.OnPressChanged(true);
    }

    private void Release()
    {
        var pointer = new PointerEvent(PointerPosition, Vector2.Zero, _pressPosition);
        var clicked = _pressed?.FindInParents<IClickHandler>();
        var dragged = _dragged;
        IsPointerDown = false;
        _dragged = null;
        EndPress();
        if (dragged is Behaviour { IsDestroyed: false })
            dragged.OnEndDrag(pointer);
        else if (clicked is not null && clicked == HandlerUnderPointer<IClickHandler>())
            clicked.OnClick(pointer);
        RefreshHover();
    }

    private void EndPress()
    {
        _held?.OnPressChanged(false);
        _held = null;
        _pressed = null;
    }

    private void RefreshHover() => Hover(_dragged is null ? HandlerUnderPointer<IHoverHandler>() : null);

    private void Hover(IHoverHandler? hovered)
    {
        if (hovered == _hovered)
            return;
        _hovered?.OnHoverChanged(false);
        _hovered = hovered;
        hovered?.OnHoverChanged(true);
    }

    private T? HandlerUnderPointer<T>() where T : class => application.Stage.NodeAt(PointerPosition)?.FindInParents<T>();
}
