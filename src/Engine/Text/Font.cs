using SkiaSharp;

namespace Pellora.Engine;

/// <summary>A size in units and a weight of the game's typeface. Spacing is added after every letter.</summary>
public readonly record struct Font(float Size, FontWeight Weight, float Spacing = 0)
{
    private static readonly Lazy<SKTypeface>[] Typefaces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];

    internal float LineHeight => Size * (Size < 17 ? 1.34f : 1.2f);

    /// <summary>The distance from a line's top that centres capitals in it.</summary>
    internal float Baseline => (LineHeight + Size * 0.711f) / 2;

    /// <summary>The font in the game's typeface, for what draws text outside the node tree, such as the window's own title bar.</summary>
    public SKFont ToSkia() => new(Typefaces[(int)Weight].Value, Size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    // The typeface is read where the build holds it, so that only the parts of it that are drawn are ever in memory, and only
    // once; a copy would hold all of it twice.
    private static unsafe SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"{weight}.ttf")
            ?? throw new FileNotFoundException($"The {weight} typeface is not in the build.");
        using var data = stream is UnmanagedMemoryStream { Length: <= int.MaxValue } inPlace
            ? SKData.Create((nint)inPlace.PositionPointer, (int)inPlace.Length)
            : SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
