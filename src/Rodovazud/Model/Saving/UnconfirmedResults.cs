using System.Text.Json;

namespace Rodovazud.Model;

/// <summary>
/// Results that have been sent and not yet answered. A stop can come before the reply, so each is kept until then and sent
/// again at the next start; the server settles a round once, however often it hears of it.
/// </summary>
public static class UnconfirmedResults
{
    public const string FileName = "unconfirmedResults.json";

    /// <summary>Every result still waiting for its reply, the oldest first. Entries that cannot be read are reported and left out.</summary>
    public static IReadOnlyList<RoundState> Load()
    {
        var json = SolitaireGameStateSaveHandler.Read(FileName);
        if (json.Trim() is "" or "[]")
            return [];

        try
        {
            using var document = JsonDocument.Parse(json);
            var states = new List<RoundState>();
            foreach (var entry in document.RootElement.EnumerateArray())
            {
                try
                {
                    states.AddRange(SolitaireGameStateSaveHandler.Parse(entry.GetRawText()) is { } state ? [state] : []);
                }
                catch (JsonException exception)
                {
                    KelvoAnalytics.LogException(exception);
                }
            }
            return states;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            KelvoAnalytics.LogException(exception);
            return [];
        }
    }

    /// <summary>Keeps the result before it is sent, and forgets it once the server has answered. A failure is told to the player.</summary>
    public static async Task Send(RoundState result, Func<Task> submission)
    {
        Write([.. Load().Where(state => state.RoundId != result.RoundId), result]);
        try
        {
            await submission();
            Forget(result.RoundId);
        }
        catch (HttpException exception) when (exception.StatusCode is >= 400 and < 500)
        {
            // The server has refused the round, and would refuse it again.
            Forget(result.RoundId);
            Tell("round_result.refused", exception);
        }
        catch (Exception exception) when (exception is HttpException or JsonException or InvalidDataException)
        {
            Tell("round_result.kept", exception);
        }
    }

    private static void Tell(string key, Exception exception)
    {
        TLog.Warning($"The result of a round failed: {exception}");
        KelvoSDK.Instance.Core.PopupsStack.ShowAlert(
            GameStrings.Get(key + "_title"), GameStrings.Get(key, ("reason", exception.Message)), GameStrings.Get("round_result.button"));
    }

    private static void Forget(string roundId) => Write([.. Load().Where(state => state.RoundId != roundId)]);

    private static void Write(List<RoundState> states) =>
        SolitaireGameStateSaveHandler.Write(FileName, states.Count == 0 ? "" : SolitaireGameStateSaveHandler.Serialize(states.Cast<object>().ToList()));
}
