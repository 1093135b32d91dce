using System.Text.Json;

namespace Rodovazud.Model;

/// <summary>
/// Results that have been sent and not yet answered. A stop can come before the reply, so each is kept until then and sent
/// again at the next start; the server settles a round once, however often it hears of it.
/// </summary>
public static class UnconfirmedResults
{
    public const string FileName = "unconfirmedResults.json";

    /// <summary>
    /// Every result still waiting for its reply, the oldest first. A file that cannot be read whole is set aside, never overwritten,
    /// and <paramref name="setAside"/> is told where it went; the entries that can be read are kept.
    /// </summary>
    public static IReadOnlyList<RoundState> Load(Action<string>? setAside = null)
    {
        var json = SolitaireGameStateSaveHandler.Read(FileName);
        if (json.Trim() is "" or "[]")
            return [];

        var states = new List<RoundState>();
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateArray())
                states.Add(SolitaireGameStateSaveHandler.Parse(entry.GetRawText()) ?? throw new JsonException("A kept result has no kind."));
            return states;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            KelvoAnalytics.LogException(exception);
            if (SolitaireGameStateSaveHandler.SetAside(FileName) is { } aside)
            {
                Write(states);
                setAside?.Invoke(aside);
            }
            return states;
        }
    }

    /// <summary>Keeps the result before it is sent, and forgets it once the server has answered. A failure is told to the player.</summary>
    public static async Task Send(RoundState result, Func<Task> submission)
    {
        var isKept = Keep(result);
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
            // A result that the disk would not take when it was sent is kept as soon as the disk takes writes again.
            isKept = isKept || Keep(result);
            Tell(isKept ? "round_result.kept" : "round_result.not_kept", exception);
            while (!isKept)
            {
                await App.Clock.Delay(1000);
                isKept = Keep(result);
            }
        }
    }

    private static bool Keep(RoundState result) => Write([.. Load().Where(state => state.RoundId != result.RoundId), result]);

    private static void Tell(string key, Exception exception)
    {
        TLog.Warning($"The result of a round failed: {exception}");
        KelvoSDK.Instance.Core.PopupsStack.ShowAlert(
            GameStrings.Get(key + "_title"), GameStrings.Get(key, ("reason", exception.Message)), GameStrings.Get("round_result.button"));
    }

    private static void Forget(string roundId) => Write([.. Load().Where(state => state.RoundId != roundId)]);

    private static bool Write(List<RoundState> states) =>
        SolitaireGameStateSaveHandler.Write(FileName, states.Count == 0 ? "" : SolitaireGameStateSaveHandler.Serialize(states));
}
