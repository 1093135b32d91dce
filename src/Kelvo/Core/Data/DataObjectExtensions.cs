namespace Zarvo.Kelvo.Core;

/// <summary>Readings that many records share.</summary>
public static class DataObjectExtensions
{
    /// <summary>One item for each child, in key order.</summary>
    public static List<T> MapChildren<T>(this DataObject data, Func<string, DataObject, T> read) =>
        [.. data.Keys.Select(key => read(key, data.ChildOrEmpty(key)))];

    /// <summary>A text that must be there. A missing one is reported and reads as "&lt;null&gt;".</summary>
    public static string TextOrReport(this DataObject data, string key) => data.StringOrReport(key, "<null>");

    /// <summary>The device language's entry in a map from language codes to texts.</summary>
    public static string LocalizedText(this DataObject texts) =>
        StringUtility.ExtractLocalizedString(texts.Keys.ToDictionary(code => code, texts.TextOrReport));

    public static string LocalizedText(this DataObject data, string key) => data.ChildOrEmpty(key).LocalizedText();

    /// <summary>A comma-separated text in its pieces, which are not trimmed.</summary>
    public static string[] CommaList(this DataObject data, string key) =>
        data.OptionalString(key) is { Length: > 0 } text ? text.Split(',') : [];
}
