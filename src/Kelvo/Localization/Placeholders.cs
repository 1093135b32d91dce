using System.Globalization;

namespace Zarvo.Kelvo.Localization;

/// <summary>Fills the named placeholders of a text, which are written in double braces.</summary>
public static class Placeholders
{
    /// <summary>Replaces every "{{name}}" by its value, written in the invariant culture.</summary>
    public static string Fill(this string text, params ReadOnlySpan<(string Name, object? Value)> values)
    {
        foreach (var (name, value) in values)
            text = text.Replace("{{" + name + "}}", Convert.ToString(value, CultureInfo.InvariantCulture));
        return text;
    }

    /// <summary>A count as players read it, with its thousands grouped.</summary>
    public static string Grouped<T>(this T count) where T : INumber<T> => count.ToString("N0", CultureInfo.InvariantCulture);
}
