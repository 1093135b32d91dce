namespace Rodovazud.Model;

/// <summary>The game's own texts.</summary>
public static class GameStrings
{
    public static BundledStrings Main => App.Singleton(() => new Table()).Strings;

    /// <summary>Short for <c>Main.ForKey</c>: <c>Get("settings.version", ("version", App.Version))</c>.</summary>
    public static string Get(string key, params ReadOnlySpan<(string Name, object? Value)> values) => Main.ForKey(key, values);

    // Singletons go by type, and the platform has a table of its own.
    private sealed class Table
    {
        public BundledStrings Strings { get; } = new("Game", "main");
    }
}
