namespace Pellora.Engine;

/// <summary>The radii of a rectangle's upper and lower corners. A number converts to the same radius for all four.</summary>
public readonly record struct Corners(float Top, float Bottom)
{
    /// <summary>As round as the rectangle allows: a pill or a circle.</summary>
    public static Corners Round => 10_000;

    public static implicit operator Corners(float all) => new(all, all);
}
