using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellora.Engine;

/// <summary>Small local settings by key. Changes are saved at the end of their frame.</summary>
public sealed class Preferences
{
    private readonly string _path;
    private readonly Log _log;
    private readonly JsonObject _values;
    private bool _hasChanged;
    private bool _saveFailed;

    internal Preferences(string path, Log log)
    {
        _path = path;
        _log = log;
        _values = Load();
    }

    /// <summary>Where an unreadable file of preferences was moved at start, for telling the player; null when it was read.</summary>
    public string? SetAsideAs { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>What could not be saved goes with the next change or a <paramref name="retry"/>, not with every frame.</summary>
    internal void Save(bool retry = false)
    {
        if (!_hasChanged && !(retry && _saveFailed))
            return;
        _hasChanged = _saveFailed = false;
        try
        {
            AtomicFile.WriteAllText(_path, _values.ToJsonString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _saveFailed = true;
            _log.Write(LogType.Error, $"Could not save {_path}: {exception.Message}");
        }
    }

    private T Get<T>(string key, T fallback) => _values[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;

    private void Set(string key, JsonNode? value)
    {
        _hasChanged |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private JsonObject Load()
    {
        if (!File.Exists(_path))
            return [];
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(File.ReadAllText(_path), documentOptions: strict) as JsonObject ?? throw new JsonException();

            // Strings are decoded at first use, and half a surrogate pair would then fail every save.
            _ = values.ToJsonString();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            SetAsideAs = AtomicFile.SetAside(_path);
            _log.Write(LogType.Warning, $"The preferences were unreadable and are set aside as {SetAsideAs}");
            return [];
        }
    }
}
