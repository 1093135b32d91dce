using System.Security.Cryptography;
using System.Text.Json.Serialization.Metadata;

namespace Zarvo.Kelvo.Esports;

/// <summary>Submits an enciphered score record to the backend, for games whose rounds the server cannot replay.</summary>
public sealed class ScoreService(KelvoCore core, CloudTournament cloudTournament)
{
    /// <summary>Submits a record that <see cref="Json.Options"/> describes; a game's own record needs the other overload.</summary>
    public Task SubmitScore(IScoreData scoreData) => Submit(scoreData, Json.Serialize<object>(scoreData));

    /// <param name="type">How the game writes its own record of the score, which this assembly does not know.</param>
    public Task SubmitScore<T>(T scoreData, JsonTypeInfo<T> type) where T : IScoreData => Submit(scoreData, Json.Serialize(scoreData, type));

    private async Task Submit(IScoreData scoreData, string json)
    {
        var authToken = await core.AuthControl.FetchBearerToken();
        var enciphered = EncryptionUtility.AesEncrypt(json, core.KelvoConfig.Passphrase);
        if (enciphered == "")
            throw new CryptographicException("Could not encrypt the score.");

        var body = new SubmitScoreBody(core.KelvoConfig.GameId, core.KelvoConfig.PlatformId, [enciphered]);
        var request = RequestDispatcher.Request.Post(core.KelvoConfig.BackendUrl + "/api/v0/submit-score?buildType=play", authToken, body);
        var tickets = scoreData.Tickets;

        // The count rises at once, so that the player does not wait for the server to see it.
        AddTickets(tickets);
        try
        {
            var reply = await core.RequestDispatcher.Execute(request, showIndicatorDelay: 10);
            if (reply.Parse<SubmitScoreResponse>().Data?.TotalPlayerTickets is { } total)
                cloudTournament.RefreshPlayerTickets(total);
        }
        catch
        {
            AddTickets(-tickets);
            throw;
        }
    }

    private void AddTickets(int tickets) =>
        cloudTournament.RefreshPlayerTickets(Math.Max(0, cloudTournament.PlayerTickets.Value + tickets));

    internal readonly record struct SubmitScoreBody(string GameId, string PlatformId, string[] Data);

    internal sealed record SubmitScoreResponse(SubmitScoreResponseData? Data);

    internal sealed record SubmitScoreResponseData(int? TotalPlayerTickets);
}
