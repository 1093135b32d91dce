using System.Security.Cryptography;

namespace Zarvo.Kelvo.Esports;

/// <summary>Submits an enciphered score record to the backend, for games whose rounds the server cannot replay.</summary>
public sealed class ScoreService(KelvoCore core, CloudTournament cloudTournament)
{
    public async Task SubmitScore(IScoreData scoreData)
    {
        var authToken = await core.AuthControl.FetchBearerToken();
        var enciphered = EncryptionUtility.AesEncrypt(Json.Serialize<object>(scoreData), core.KelvoConfig.Passphrase);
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

    private readonly record struct SubmitScoreBody(string GameId, string PlatformId, string[] Data);

    private sealed record SubmitScoreResponse(SubmitScoreResponseData? Data);

    private sealed record SubmitScoreResponseData(int? TotalPlayerTickets);
}
