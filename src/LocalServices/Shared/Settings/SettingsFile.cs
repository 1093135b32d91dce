using System.Text.Json;
using System.Text.Json.Serialization;
using Pellora.LocalServices.Ads;
using Pellora.LocalServices.Auth;
using Pellora.LocalServices.Bootup;
using Pellora.LocalServices.Devices;
using Pellora.LocalServices.Duels;
using Pellora.LocalServices.Economy;
using Pellora.LocalServices.Leagues;
using Pellora.LocalServices.LiveOps;
using Pellora.LocalServices.Prizes;
using Pellora.LocalServices.Profiles;
using Pellora.LocalServices.Purchases;
using Pellora.LocalServices.Surveys;

namespace Pellora.LocalServices;

/// <summary>The file that steers the local services. While it is wrong, the last good settings stay in force.</summary>
public sealed class SettingsFile(string path) : IDisposable
{
    public const string Name = "local-services.json";

    private static readonly JsonSerializerOptions Options = new(ServerJson.Strict)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The records that hold the objects under these keys. Their properties' initial values are the defaults.</summary>
    public static IReadOnlyDictionary<string, Type> Sections { get; } = new Dictionary<string, Type>
    {
        ["ads"] = typeof(AdSettings),
        ["attestation"] = typeof(AttestationSettings),
        ["auth"] = typeof(AuthSettings),
        ["bootup"] = typeof(BootupSettings),
        ["cashOut"] = typeof(CashOutSettings),
        ["device"] = typeof(DeviceSettings),
        ["discord"] = typeof(DiscordSettings),
        ["draw"] = typeof(DrawSettings),
        ["duels"] = typeof(DuelSettings),
        ["leagues"] = typeof(LeagueSettings),
        ["liveOps"] = typeof(LiveOpsSettings),
        ["location"] = typeof(LocationSettings),
        ["player"] = typeof(PlayerSettings),
        ["push"] = typeof(PushSettings),
        ["remoteConfig"] = typeof(RemoteConfigSettings),
        ["rounds"] = typeof(RoundSettings),
        ["store"] = typeof(StoreSettings),
        ["surveyTasks"] = typeof(SurveyTaskSettings),
    };

    private static readonly TimeSpan RacyWrite = TimeSpan.FromSeconds(1);
    private static readonly (bool, DateTime, long) Untrusted = (true, DateTime.MinValue, -1);

    private readonly FileInfo _file = new(path);
    private readonly FolderWatch _writes = new(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".", Path.GetFileName(path));
    private bool _isSettled;
    private Dictionary<Type, object> _values = [];
    private string _text = "";
    private (bool Exists, DateTime WrittenAt, long Length) _stamp = (false, default, 0);

    /// <summary>Raised with a message for the player when the file turns out to be wrong.</summary>
    public event Action<string>? Rejected;

    /// <summary>The <see cref="GeneralSettings"/>, or one of the <see cref="Sections"/>.</summary>
    public T Get<T>() where T : class, new() => (T)(_values.TryGetValue(typeof(T), out var value) ? value : _values[typeof(T)] = new T());

    /// <summary>Reads the file again, and says whether new settings came into force.</summary>
    internal bool Refresh()
    {
        // The file is looked at every second where the folder's watch saw it change, or the last look left it in doubt: it is read
        // only once its time or length have changed since the last good read.
        if (!_writes.HasChanged() && _isSettled)
            return false;
        _isSettled = false;
        if (Stamp() is not { } stamp)
            return false;
        if (stamp == _stamp)
        {
            _isSettled = true;
            return false;
        }
        if (ReadText() is not { } text)
            return false;

        // The file system's times are coarse: two writes of one length within the same tick look alike. A stamp is only trusted
        // once the file is older than that, by the real clock that stamps files, not the game's.
        _stamp = stamp.Item2 < TimeProvider.System.GetUtcNow().UtcDateTime - RacyWrite ? stamp : Untrusted;
        _isSettled = _stamp != Untrusted;
        if (text == _text)
            return false;
        _text = text;
        try
        {
            _values = string.IsNullOrWhiteSpace(text) ? [] : Parse(text);
            return true;
        }
        catch (FormatException problem)
        {
            var message = $"{path} is ignored until it is mended. {problem.Message}";
            App.Log.Write(LogType.Error, message);
            Rejected?.Invoke(message);
            return false;
        }
    }

    public void Dispose() => _writes.Dispose();

    private (bool, DateTime, long)? Stamp()
    {
        try
        {
            _file.Refresh();
            return _file.Exists ? (true, _file.LastWriteTimeUtc, _file.Length) : (false, default, 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private string? ReadText()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An editor may hold the file just now; the next look comes within a second.
            return null;
        }
    }

    private static Dictionary<Type, object> Parse(string text)
    {
        var values = new Dictionary<Type, object>();
        var general = new JsonObject();
        foreach (var (key, value) in ParseObject(text))
        {
            if (Sections.TryGetValue(key, out var type))
                values[type] = Read(type, ServerJson.Serialize(value), key + ".");
            else
                general[key] = ServerJson.ToNode(value);
        }
        values[typeof(GeneralSettings)] = Read(typeof(GeneralSettings), general.ToJsonString(), "");
        return values;
    }

    private static Dictionary<string, JsonElement> ParseObject(string text)
    {
        Dictionary<string, JsonElement> keys;
        try
        {
            keys = ServerJson.Parse<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException exception) when (exception.InnerException is InvalidOperationException)
        {
            throw new FormatException(HalfACharacter(""), exception);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"It is not a JSON object: look at line {exception.LineNumber + 1 ?? 1}.", exception);
        }
        foreach (var (key, value) in keys)
            RequireWholeCharacters(value, key);
        return keys;
    }

    // Half of a surrogate pair parses, and only fails once the text is decoded, long after the file was accepted.
    private static void RequireWholeCharacters(JsonElement value, string key)
    {
        try
        {
            switch (value.ValueKind)
            {
                case JsonValueKind.String:
                    _ = value.GetString();
                    break;
                case JsonValueKind.Array:
                    foreach (var (index, item) in value.EnumerateArray().Index())
                        RequireWholeCharacters(item, $"{key}.{index}");
                    break;
                case JsonValueKind.Object:
                    foreach (var member in value.EnumerateObject())
                        RequireWholeCharacters(member.Value, $"{key}.{member.Name}");
                    break;
            }
        }
        catch (InvalidOperationException exception)
        {
            throw new FormatException(HalfACharacter(key), exception);
        }
    }

    private static string HalfACharacter(string key) =>
        (key == "" ? "A key" : $"The key \"{key}\"") + " holds half of a character: a \\u escape from \\ud800 to \\udfff needs its pair.";

    private static object Read(Type type, string json, string prefix)
    {
        try
        {
            var section = JsonSerializer.Deserialize(json, Options.GetTypeInfo(type)) ?? throw new JsonException();
            if ((section as ICheckedSettings)?.Problems().FirstOrDefault() is not { } problem)
                return section;
            var member = JsonNamingPolicy.CamelCase.ConvertName(problem.Member);
            throw new FormatException($"The key \"{(prefix + member).TrimEnd('.')}\" has a wrong value. {problem.Message}");
        }
        catch (JsonException exception)
        {
            var key = (prefix + exception.Path?.TrimStart('$', '.')).TrimEnd('.');
            throw new FormatException($"The key \"{key}\" is unknown, incomplete or has the wrong kind of value.", exception);
        }
    }
}
