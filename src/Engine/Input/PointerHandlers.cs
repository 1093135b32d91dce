namespace Pellora.Engine;

/// <summary>What the pointer did, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// A pointer event goes to the nearest node or component, from the hit node upwards, that implements its handler.

public interface IClickHandler
{
    /// <summary>Pressed and released on the same handler with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IPressHandler
{
    /// <summary>The button went down here, or the press ended by a release or a drag.</summary>
    void OnPressChanged(bool isPressed);
}

public interface IHoverHandler
{
    void OnHoverChanged(bool isHovered);
}

public interface IWheelHandler
{
    /// <summary>Notches turned; positive y is away from the user.</summary>
    void OnWheel(Vector2 notches);
}
