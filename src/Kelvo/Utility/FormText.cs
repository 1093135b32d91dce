namespace Zarvo.Kelvo.Utility;

/// <summary>Reads "a=1&amp;b=2" texts, leaving the values encoded as they are.</summary>
public static class FormText
{
    /// <summary>The values by key, or null when a key is repeated and so has no one value.</summary>
    public static Dictionary<string, string>? Parse(string text)
    {
        var values = new Dictionary<string, string>();
        foreach (var entry in text.Split('&'))
        {
            if (entry.Split('=') is [var key, var value, ..] && !values.TryAdd(key, value))
                return null;
        }
        return values;
    }
}
