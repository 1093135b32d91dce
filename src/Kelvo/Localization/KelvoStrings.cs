namespace Zarvo.Kelvo.Localization;

/// <summary>The platform's texts.</summary>
public static class KelvoStrings
{
    public static BundledStrings Main => App.Singleton(() => new Table()).Strings;

    /// <summary>Short for <c>Main.ForKey</c>: <c>Get("support.email_subject", ("gameName", name))</c>.</summary>
    public static string Get(string key, params ReadOnlySpan<(string Name, object? Value)> values) => Main.ForKey(key, values);

    public static string PrivacyText(string gameName) =>
        Get("legal.privacy_text", ("gameName", gameName), ("privacyPolicyLink", $"<color=#FF008A>{Get("legal.privacy_policy")}</color>"));

    public static string PrizeLegalText() => Get("legal.prize_draw", ("platform", "Google"));

    // Singletons go by type, and the game has a table of its own.
    private sealed class Table
    {
        public BundledStrings Strings { get; } = new("Kelvo", "main");
    }
}
