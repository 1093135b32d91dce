namespace Pellora.Engine;

/// <summary>Distances from four edges, which may be negative. A number converts to the same distance all round.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public Vector2 Size => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal = 0, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Horizontal), Math.Max(0, rect.Height - Vertical));
}
