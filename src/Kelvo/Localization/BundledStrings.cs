/*
 * Loads one component's texts from JSON resources and answers lookups by key. The first lookup
 * builds the table and keeps it: English is read in full, then the device language's texts replace
 * those under the same keys, so a key that a translation lacks still yields English. A file that
 * is absent or unreadable counts as empty, and an unreadable one is also logged and passed to
 * DamagedContentNotice.
 */
using System.Text.Json;

namespace Zarvo.Kelvo.Localization;

/// <summary>A table of texts that ships with the build: English, with the device's language laid over it on first use.</summary>
public sealed class BundledStrings(string project, string component)
{
    private const string English = "en";

    private Dictionary<string, string>? _dictionary;

    public static IReadOnlyList<(string Language, string? Region)> EnabledTranslations { get; } =
    [
        (English, null), ("es", null), ("pl", null), ("pt", null), ("pt", "BR"),
        ("fr", null), ("de", null), ("it", null), ("fil", null), ("tr", null),
    ];

    private Dictionary<string, string> Dictionary => _dictionary ??= Load();

    /// <summary>The key's text with its placeholders filled, or the key itself when the table lacks it.</summary>
    public string ForKey(string key, params ReadOnlySpan<(string Name, object? Value)> values) =>
        Dictionary.GetValueOrDefault(key, key).Fill(values);

    public bool HasKey(string key) => Dictionary.ContainsKey(key);

    private Dictionary<string, string> Load()
    {
        var texts = LoadLanguage(English);
        var language = UtilityPlugin.DeviceLanguageCode();
        if (language == English)
            return texts;

        foreach (var (key, text) in LoadLanguage(language))
            texts[key] = text;
        return texts;
    }

    private Dictionary<string, string> LoadLanguage(string language)
    {
        // A regional file is read instead of the plain one, not on top of it: "pt" with region
        // "BR" reads only pt_BR, "pt" with "PT" reads pt, and an unlisted language such as "ja"
        // gives an empty table.
        var region = UtilityPlugin.DeviceRegionCode();
        if (!string.IsNullOrEmpty(region) && EnabledTranslations.Contains((language, region)))
            return ReadFile($"{language}_{region}");
        return EnabledTranslations.Contains((language, null)) ? ReadFile(language) : [];
    }

    private Dictionary<string, string> ReadFile(string languageFile)
    {
        var path = $"Strings/{project}/{languageFile}/{component}";
        if (App.Resources.FindText(path) is not { } json)
            return [];

        try
        {
            var texts = JsonSerializer.Deserialize(json, Json.TypeOf<Dictionary<string, string>>(Json.Options));
            // A JSON null, as the whole file or as one text, is thrown as damage, so it shares the
            // path of malformed JSON and no null text enters the table.
            return texts is null || texts.Values.Any(text => text is null) ? throw new JsonException() : texts;
        }
        catch (JsonException exception)
        {
            App.Log.Write(LogType.Error, "Could not load dictionary " + path);
            DamagedContentNotice.Report(new DamagedContentException(App.Resources.FileOf(path), exception));
            return [];
        }
    }
}
