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
    };

    public static string SavePath => App.DataFolder + "/GameState/";

    public static void DiscardSavedRound() => WriteGameStateToJson("");

    public static void WriteGameStateToJson(string json) => Write(FileName, json);

    public static string ReadGameStateFromJson() => Read(FileName);

    /// <summary>The saved round, if there is one that can still be played.</summary>
    public static RoundState? LoadExistingRoundState()
    {
        var json = ReadGameStateFromJson();
        if (json is "" or "[]")
            return null;

        try
        {
            return Parse(json) is { } state && CanBeContinued(state) ? state : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException)
        {
            KelvoAnalytics.LogException(exception);
            return null;
        }
    }

    /// <summary>Writes the round with the texts of all its commands so far.</summary>
    public void UpdateRoundState(IReadOnlyList<string> commandList) => WriteGameStateToJson(Serialize(StateWith(commandList)));

    /// <summary>The record of this round with these commands.</summary>
    public RoundState StateWith(IReadOnlyList<string> commandList) => roundState with { CommandList = commandList };

    internal static string Serialize(object states) => JsonSerializer.Serialize(states, Options);

    /// <summary>A failure is only logged: the move that caused the write must still go through.</summary>
    internal static void Write(string fileName, string json)
    {
        try
        {
            AtomicFile.WriteAllText(SavePath + fileName, json);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TLog.Error($"Could not save the round to {SavePath}{fileName}\n{exception}");
        }
    }

    internal static string Read(string fileName)
    {
        try
        {
            return File.Exists(SavePath + fileName) ? File.ReadAllText(SavePath + fileName) : "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TLog.Error($"Exception thrown while trying to read from jason on path {SavePath}{fileName}\n{exception}");
            return "";
        }
    }

    /// <exception cref="JsonException">The text is no record of a round.</exception>
    internal static RoundState? Parse(string json) => JsonSerializer.Deserialize<Header>(json, Options).Type switch
    {
        RoundType.Standard => JsonSerializer.Deserialize<StandardRoundState>(json, Options),
        RoundType.League => JsonSerializer.Deserialize<LeagueRoundState>(json, Options),
        RoundType.Duel => JsonSerializer.Deserialize<DuelRoundState>(json, Options),
        _ => null,
    };

    private static bool CanBeContinued(RoundState state) => state switch
    {
        // Without a dealer to ask, the cards would stay on their backs however often the player retried.
        _ when !Uri.IsWellFormedUriString(state.DealerUrl, UriKind.Absolute) => throw new JsonException("The saved round has no dealer."),
        LeagueRoundState { LeagueData.Data: { LeagueDisplayId: null } or { PlayerGrid: null } } =>
            throw new JsonException("The saved attempt has no league."),
        LeagueRoundState league => league.LeagueData.Data.LeagueEndDate > App.Clock.UtcNow,
        DuelRoundState duel => TimeUtility.FromUnixTimeMs(duel.AttemptDeadline) > App.Clock.UtcNow,
        _ => state.CommandList.Count > 0,
    };

    private readonly record struct Header(RoundType Type);
}
