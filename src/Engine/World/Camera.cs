namespace Pellora.Engine;

/// <summary>An orthographic view of the world.</summary>
public sealed class Camera(Action changed)
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            if (value == field || !float.IsFinite(value) || value <= 0)
                return;
            field = value;
            changed();
        }
    } = 320;

    /// <summary>The world point at the middle of the screen.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            changed();
        }
    }

    public float Aspect => App.Screen.Width / App.Screen.Height;

    public float PixelsPerUnit => App.Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * PixelsPerUnit + App.Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - App.Screen.Size / 2) / PixelsPerUnit + Position;

    /// <summary>The world point at fractions of the screen, from its bottom left.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => ScreenToWorld(point * App.Screen.Size);
}
