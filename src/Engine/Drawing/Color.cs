/*
 * Holds a colour as four floats and converts it from HTML text or packed integers and to bytes.
 * Parsing goes through FromRgb, which scales bytes to 0..1, while ToHtml and ToSkia go through
 * ToByte. Nothing clamps the channels before ToByte, so arithmetic may leave values outside 0..1.
 */
using System.Globalization;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFF, ["black"] = 0x000000, ["blue"] = 0x0000FF, ["brown"] = 0xA52A2A, ["cyan"] = 0x00FFFF,
        ["darkblue"] = 0x00008B, ["fuchsia"] = 0xFF00FF, ["gray"] = 0x808080, ["green"] = 0x008000, ["grey"] = 0x808080,
        ["lightblue"] = 0xADD8E6, ["lime"] = 0x00FF00, ["magenta"] = 0xFF00FF, ["maroon"] = 0x800000, ["navy"] = 0x000080,
        ["olive"] = 0x808000, ["orange"] = 0xFFA500, ["purple"] = 0x800080, ["red"] = 0xFF0000, ["silver"] = 0xC0C0C0,
        ["teal"] = 0x008080, ["white"] = 0xFFFFFF, ["yellow"] = 0xFFFF00,
    };

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default skips the constructor, so alpha is 0 here despite its default argument of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or one of the basic colour names.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = default;
        if (text is not null && Names.TryGetValue(text, out var named))
        {
            color = FromRgb(named);
            return true;
        }
        // Names are tried first, without regard to case; any other text needs the leading '#'. On
        // failure the colour stays at its default, fully clear.
        if (text is not ['#', .. var digits])
            return false;
        // Each short digit is doubled, then missing alpha becomes opaque: "#F80" gives "FF8800",
        // then "FF8800FF".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        color = FromRgb(rgba >> 8, (rgba & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Alpha is blended apart from the other channels, and t is not clamped, so values beyond 0..1
    /// extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#RRGGBB".</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    internal SKColor ToSkia(float alpha = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * alpha));

    /// <summary>
    /// Adding a half before the cast truncates rounds to the nearest byte: 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
