using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zarvo.Kelvo.Utility;

/// <summary>Small operations on texts.</summary>
public static class StringUtility
{
    /// <summary>The short form of a count, such as 1.5k; digits beyond the third decimal are dropped, not rounded.</summary>
    public static string FormatNumber(long number) => number switch
    {
        < 1_000 => number.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => Thousandths(number) + "k",
        < 1_000_000_000 => Thousandths(number / 1_000) + "m",
        _ => Thousandths(number / 1_000_000) + "b",
    };

    public static string TrimNumber(string strValue) => strValue.Contains('.') ? strValue.TrimEnd('0').TrimEnd('.') : strValue;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(value))]
    public static string? TruncateString(string? value, int maxChars) => value?.Length > maxChars ? value[..maxChars] + "..." : value;

    public static string StringToHex(string input) => string.Concat(input.Select(unit => ((int)unit).ToString("X2")));

    public static string StringToSha256(string input) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Reads one to four pixel sizes in the order of a style sheet, such as "10px 20px".</summary>
    public static (int Left, int Right, int Top, int Bottom) StringToPadding(string? padding)
    {
        var sizes = new List<int>();
        foreach (var piece in (padding ?? "").Split("px"))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var size))
                sizes.Add(size);
        }

        return sizes switch
        {
            [var all] => (all, all, all, all),
            [var vertical, var horizontal] => (horizontal, horizontal, vertical, vertical),
            [var top, var horizontal, var bottom] => (horizontal, horizontal, top, bottom),
            [var top, var right, var bottom, var left] => (left, right, top, bottom),
            _ => default,
        };
    }

    /// <summary>Picks the device's language out of a text that came in several, falling back to English.</summary>
    public static string ExtractLocalizedString(IReadOnlyDictionary<string, string> dataDict)
    {
        var language = UtilityPlugin.DeviceLanguageCode();
        var text = dataDict.GetValueOrDefault($"{language}_{UtilityPlugin.DeviceRegionCode()}")
            ?? dataDict.GetValueOrDefault(language)
            ?? dataDict.GetValueOrDefault("en")
            ?? "";
        return text.Replace(@"\n", "\n");
    }

    private static string Thousandths(long count) => TrimNumber((count / 1000m).ToString("F3", CultureInfo.InvariantCulture));
}
