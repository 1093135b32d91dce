using System.Text.Json;

namespace Rodovazud.Model;

/// <summary>Keeps the round in progress in one file, so that it can be continued at the next start.</summary>
public abstract class SolitaireGameStateSaveHandler(RoundState roundState)
{
    public const string FileName = "gameState.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = SavedRoundJsonTypes.Default,
    };

    public static string SavePath => App.DataFolder + "/GameState/";

    public static void DiscardSavedRound() => WriteGameStateToJson("");

    /// <summary>A failure is only logged: the move that caused the write must still go through.</summary>
    public static void WriteGameStateToJson(string json)
    {
        if (!IsHeld)
            Write(FileName, json);
    }

    // A file that could not be read is left for the next start to try again, so nothing is saved over it meanwhile.
    private static bool IsHeld => App.Singleton(() => new Hold()).IsOn;

    public static string ReadGameStateFromJson() => Read(FileName);

    /// <summary>The saved round, if there is one that can still be played.</summary>
    /// <param name="dealerBaseUrl">The dealer that the boot-up record names: a round kept for any other is not continued.</param>
    /// <param name="setAside">Told where a damaged file went, which is never left to be overwritten by the next round.</param>
    /// <param name="unreadable">Told of a file that could not be read at all, which is left where it is and not saved over until the next start.</param>
    public static RoundState? LoadExistingRoundState(string dealerBaseUrl, Action<string>? setAside = null, Action<string>? unreadable = null)
    {
        if (!TryRead(FileName, out var json))
        {
            // Read as no round, it would be lost to the first move of the next; the next start may well read it.
            App.Singleton(() => new Hold()).IsOn = true;
            unreadable?.Invoke(SavePath + FileName);
            return null;
        }
        if (json is "" or "[]")
            return null;

        try
        {
            return Parse(json) is { } state && CanBeContinued(state, dealerBaseUrl) ? state : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException)
        {
            KelvoAnalytics.LogException(exception);
            SetAside(setAside);
            return null;
        }
    }

    /// <summary>
    /// The saved duel or attempt whose time ran out while the game was closed. It can no longer be played, but it was paid for and
    /// its moves still count, so it is handed in as it stood. A file that cannot be read or continued otherwise gives none.
    /// </summary>
    public static RoundState? LoadTimedOutContest(string dealerBaseUrl)
    {
        if (!TryRead(FileName, out var json) || json is "" or "[]")
            return null;
        try
        {
            return Parse(json) is (LeagueRoundState or DuelRoundState) and var state && !CanBeContinued(state, dealerBaseUrl) ? state : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    // What the last write could not put on the disk, full or refusing, to be written once it takes writes again.
    private string? _unwritten;
    private bool _isLetGo;

    /// <summary>Writes the round with the texts of all its commands so far and its timer's seconds.</summary>
    public void UpdateRoundState(IReadOnlyList<string> commandList, float time)
    {
        if (IsHeld || _isLetGo)
            return;
        var json = Serialize(StateWith(commandList, time));
        _unwritten = Write(FileName, json) ? null : json;
    }

    /// <summary>Saves this round no more, as when the player it was dealt to has gone; the file is the caller's to empty.</summary>
    public void LetGo() => (_isLetGo, _unwritten) = (true, null);

    /// <summary>Writes again the round that the disk last refused, without a word while it still refuses.</summary>
    public void SaveAgainIfBehind()
    {
        if (_unwritten is { } json && TryWrite(FileName, json) is null)
            _unwritten = null;
    }

    /// <summary>The record of this round with these commands, played for so many seconds.</summary>
    public RoundState StateWith(IReadOnlyList<string> commandList, float time) => roundState with { CommandList = commandList, Time = time };

    internal static string Serialize(RoundState state) => JsonSerializer.Serialize(state, Options.GetTypeInfo(state.GetType()));

    internal static string Serialize(IEnumerable<RoundState> states) => $"[{string.Join(',', states.Select(Serialize))}]";

    /// <summary>A failure is only logged: the move that caused the write must still go through. False when it failed.</summary>
    internal static bool Write(string fileName, string json)
    {
        if (TryWrite(fileName, json) is not { } exception)
            return true;
        TLog.Error($"Could not save the round to {SavePath}{fileName}\n{exception}");
        return false;
    }

    private static Exception? TryWrite(string fileName, string json)
    {
        try
        {
            AtomicFile.WriteAllText(SavePath + fileName, json);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    internal static string Read(string fileName) => TryRead(fileName, out var json) ? json : "";

    /// <exception cref="JsonException">The text is no record of a round.</exception>
    internal static RoundState? Parse(string json) => JsonSerializer.Deserialize(json, Json.TypeOf<Header>(Options)).Type switch
    {
        RoundType.Standard => JsonSerializer.Deserialize(json, Json.TypeOf<StandardRoundState>(Options)),
        RoundType.League => JsonSerializer.Deserialize(json, Json.TypeOf<LeagueRoundState>(Options)),
        RoundType.Duel => JsonSerializer.Deserialize(json, Json.TypeOf<DuelRoundState>(Options)),
        _ => null,
    };

    private static bool CanBeContinued(RoundState state, string dealerBaseUrl) => state switch
    {
        // The dealer is sent the player's token, so a file edited by hand must not choose where that goes.
        _ when !IsDealer(state.DealerUrl, dealerBaseUrl) => throw new JsonException("The saved round names another dealer."),
        _ when state.CommandList.FirstOrDefault(move => !CanBeRead(move)) is { } move =>
            throw new JsonException($"The saved round holds a move that cannot be read: {move}"),
        LeagueRoundState { LeagueData.Data: { LeagueDisplayId: null } or { PlayerGrid: null } } =>
            throw new JsonException("The saved attempt has no league."),
        LeagueRoundState league => league.LeagueData.Data.LeagueEndDate > App.Clock.UtcNow,
        DuelRoundState duel => TimeUtility.FromUnixTimeMs(duel.AttemptDeadline) > App.Clock.UtcNow,
        _ => state.CommandList.Count > 0,
    };

    private static bool IsDealer(string? url, string dealerBaseUrl) =>
        Uri.TryCreate(url, UriKind.Absolute, out var dealer)
        && Uri.TryCreate(dealerBaseUrl, UriKind.Absolute, out var expected)
        && Uri.Compare(dealer, expected, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    // The replay would stop at such a move without a word, and the next move would save the shortened round over this one.
    private static bool CanBeRead(string move)
    {
        try
        {
            GameSimulator.MoveToCommand(move);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            return false;
        }
    }

    private static bool TryRead(string fileName, out string json)
    {
        var path = SavePath + fileName;
        try
        {
            // A folder in the file's place cannot be read either, and is no sign that there is no round.
            json = Directory.Exists(path) ? throw new IOException($"{path} is a folder.")
                : File.Exists(path) ? File.ReadAllText(path)
                : "";
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TLog.Error($"Exception thrown while trying to read from jason on path {path}\n{exception}");
            json = "";
            return false;
        }
    }

    private static void SetAside(Action<string>? told)
    {
        if (SetAside(FileName) is { } aside)
            told?.Invoke(aside);
    }

    /// <summary>Moves a damaged file of this folder out of the way; where it went, or null when it could not be moved.</summary>
    internal static string? SetAside(string fileName)
    {
        try
        {
            var aside = AtomicFile.SetAside(SavePath + fileName);
            TLog.Warning($"{SavePath}{fileName} could not be read and is set aside as {aside}");
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TLog.Error($"Could not set the damaged file {SavePath}{fileName} aside\n{exception}");
            return null;
        }
    }

    internal readonly record struct Header(RoundType Type);

    /// <summary>Keeps every save from this run once the saved round could not be read.</summary>
    private sealed class Hold
    {
        public bool IsOn { get; set; }
    }
}
