/*
 * Checks which text a device's language and country select, both from bundled JSON tables and from
 * a set of translations sent by the server. The test writes the tables to a temporary folder,
 * builds an application on that folder, registers a Device with the wanted locale, and then reads
 * strings through BundledStrings and StringUtility.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// The gaps matter: the Portuguese tables have no farewell, so it must come from English, and
    /// the German greeting is a number, which makes that table unreadable. The Japanese table is
    /// sound, yet English is expected, because the language is not enabled.
    /// </summary>
    private static readonly Dictionary<string, string> Tables = new()
    {
        ["en"] = """{ "greeting": "Hello {{name}}", "farewell": "Bye" }""",
        ["pt"] = """{ "greeting": "Olá {{name}}" }""",
        ["pt_BR"] = """{ "greeting": "Oi {{name}}" }""",
        ["ja"] = """{ "greeting": "Konnichiwa {{name}}" }""",
        ["de"] = """{ "greeting": 5 }""",
    };

    [Theory]
    [InlineData("pt", "BR", "Oi Ada", "Brazil")]
    [InlineData("pt", "PT", "Olá Ada", "two\nlines")]
    [InlineData("ja", "JP", "Hello Ada", "English")]
    [InlineData("de", "DE", "Hello Ada", "English")]
    public void An_enabled_and_readable_language_is_laid_over_english(string language, string country, string greeting, string picked)
    {
        using var folder = new TempFolder();
        foreach (var (name, json) in Tables)
            AtomicFile.WriteAllText(folder.Combine($"Strings/Sample/{name}/main.json"), json);
        using var app = new Application(new(folder.Path, new Resources(folder.Path), KelvoTheme.Theme, new HeadlessHost()));
        app.Register<IDevice>(new Device(language, country));
        var strings = new BundledStrings("Sample", "main");
        // The verbatim string holds a backslash followed by n, which the extraction must turn into
        // a real line break. There is no entry for Portugal, so pt-PT falls back to pt.
        var fromServer = new Dictionary<string, string> { ["en"] = "English", ["pt"] = @"two\nlines", ["pt_BR"] = "Brazil" };

        Assert.Equal(greeting, strings.ForKey("greeting", ("name", "Ada")));
        // A key that no table holds comes back as itself.
        Assert.Equal(("Bye", "unknown"), (strings.ForKey("farewell"), strings.ForKey("unknown")));
        Assert.Equal(picked, StringUtility.ExtractLocalizedString(fromServer));
    }

    /// <summary>
    /// Supplies the locale under test; the other members are inert because the strings need nothing
    /// else of the device.
    /// </summary>
    private sealed record Device(string LanguageCode, string CountryCode) : IDevice
    {
        public bool AreNotificationsEnabled => false;

        public IReadOnlyList<InstalledApp> AppsFor(string url) => [];

        public void OpenAppSettings() { }

        public void ShareMessage(string message) { }

        public void ShareImage(byte[] png, string message, Action<bool, string> completed) { }
    }
}
