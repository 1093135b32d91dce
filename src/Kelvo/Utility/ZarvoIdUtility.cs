namespace Zarvo.Kelvo.Utility;

/// <summary>The rule for a player's public name.</summary>
public static class ZarvoIdUtility
{
    /// <summary>Why the name is refused, or the empty text when it is fine.</summary>
    public static string ValidateZarvoId(string? username)
    {
        if (string.IsNullOrEmpty(username))
            return KelvoStrings.Get("rename_player_popup.name_is_empty");
        if (username.Any(char.IsWhiteSpace))
            return KelvoStrings.Get("rename_player_popup.name_has_whitespace");
        if (!username.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter)))
            return KelvoStrings.Get("rename_player_popup.name_has_special_chars");
        return "";
    }
}
