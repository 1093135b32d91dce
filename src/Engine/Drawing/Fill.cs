using SkiaSharp;

namespace Pellora.Engine;

/// <summary>What a shape is filled with: a colour, which converts to it, or a gradient across the shape.</summary>
public readonly record struct Fill
{
    private Fill(Color from, Color to, Vector2 start, Vector2 end, bool isRadial) =>
        (From, To, Start, End, IsRadial) = (from, to, start, end, isRadial);

    public Color From { get; }
    public Color To { get; }

    internal bool IsSolid => From == To;
    internal bool IsOpaque => From.A >= 1 && To.A >= 1;
    internal bool IsClear => From.A <= 0 && To.A <= 0;

    // Fractions of the shape, from its top left.
    private Vector2 Start { get; }
    private Vector2 End { get; }
    private bool IsRadial { get; }

    public static implicit operator Fill(Color color) => new(color, color, default, default, false);

    public static Fill Vertical(Color top, Color bottom) => new(top, bottom, Vector2.Zero, Vector2.UnitY, false);

    public static Fill Horizontal(Color left, Color right) => new(left, right, Vector2.Zero, Vector2.UnitX, false);

    public static Fill Diagonal(Color topLeft, Color bottomRight) => new(topLeft, bottomRight, Vector2.Zero, Vector2.One, false);

    /// <summary>A glow. Its centre's distance from the top, and its radius, are fractions of the shape.</summary>
    public static Fill Radial(Color inner, Color outer, float centerFromTop = 0.5f, float radius = 0.5f) =>
        new(inner, outer, new Vector2(0.5f, centerFromTop), new Vector2(radius), true);

    internal SKShader ToShader(SKRect shape)
    {
        var toShape = SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);
        SKColor[] colors = [From.ToSkia(), To.ToSkia()];
        return IsRadial
            ? SKShader.CreateRadialGradient(Start, End.X, colors, null, SKShaderTileMode.Clamp, toShape)
            : SKShader.CreateLinearGradient(Start, End, colors, null, SKShaderTileMode.Clamp, toShape);
    }
}
