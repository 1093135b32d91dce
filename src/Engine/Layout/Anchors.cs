namespace Pellora.Engine;

/// <summary>Two corners as fractions of the parent, from its bottom left. Where they differ, the node stretches between them.</summary>
public sealed record Anchors(Vector2 Min, Vector2 Max)
{
    public static Anchors Fill => new(Vector2.Zero, Vector2.One);
    public static Anchors Center => At(0.5f, 0.5f);

    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
